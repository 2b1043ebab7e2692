namespace Pastime.Arcade.Knife;

/// <summary>Knife: fill a turning wheel with knives without hitting one that is already in it.</summary>
internal sealed class KnifeModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.KnifeHome, KnifeHomeScene.Build);
        AddScene(SceneName.KnifeGame, KnifeGameScene.Build);
    }
}
