namespace Pastime.Arcade.Ferrowin.Turret;

/// <summary>Brick shooter: a turret in the middle fires towards the pointer at bricks that close in from all sides.</summary>
internal sealed class BrickShooterModule : Module
{
    protected override void Register() => AddScene(SceneName.BallBPXV, ShooterScene.Build, hover: true);
}
