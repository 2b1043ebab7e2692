namespace Pastime.Pilot.Games;

/// <summary>The bridges' own screens. No button leads from one to another, so each is loaded by name.</summary>
public sealed class BridgesScript : GameScript
{
    public override string Scene => "Select";

    public override void Tour(Driver game)
    {
        game.Expect("CalmoraButton").Shot("chooser");
        Scenes.Load("AdDemo");
        game.Tap("测试激励").Wait(0.2f).Shot("ad-test");
        Scenes.Load("Init");
        game.Wait(0.45f).Shot("health-notice");
    }
}
