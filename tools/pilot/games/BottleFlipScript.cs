namespace Pastime.Pilot.Games;

public sealed class BottleFlipScript : GameScript
{
    public override string Scene => "BottleFlip:GameScene";

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("home");
        game.HopOn().Shot("flight");
        game.PlayLevel().Wait(1).Shot("won");
        game.Tap("btn_Next").Wait(1.5f).Shot("next");
        game.Stumble().Wait(1.5f).Shot("lost");
    }

    public override void Exercise(Driver game) => game.PlayLevel();
}
