/*
 * Registers ball launch's scene, the templates of its shapes and ball, and its revive hook.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Ball launch: drop volleys through rows of numbered shapes, which rise after each.</summary>
internal sealed class BallLaunchModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.BallRVK, LaunchScene.Build);
        AddTemplate("Ball/Circular", () => ShapeTemplates.Circular(ShapeStyle.Full));
        AddTemplate("Ball/Square", () => ShapeTemplates.Square(ShapeStyle.Full));
        AddTemplate("Ball/Triangle", () => ShapeTemplates.Triangle(ShapeStyle.Full));
        AddTemplate("Ball/Cross", () => ShapeTemplates.Cross(ShapeStyle.Full));
        AddTemplate("Ball/Ball", LaunchScene.NewBall);
        // Instance is looked up when the hook runs, not here, because GameMgrBall sets it only in
        // OnCreate.
        HallGames.BallLaunch.Revive = () => GameMgrBall.Instance.Relive();
    }
}
