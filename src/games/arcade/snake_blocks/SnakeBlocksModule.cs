namespace Pastime.Arcade.SnakeBlocks;

/// <summary>Block Snake: steer a climbing snake to food, and spend its body on numbered blocks.</summary>
internal sealed class SnakeBlocksModule : Module
{
    protected override void Register() => AddScene(SceneName.Perish, SnakeBlocksScene.Build);
}
