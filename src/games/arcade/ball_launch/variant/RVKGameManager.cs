/*
 * Connects the variant's states, rows and balls to its pools and shows the score. Balls and shapes
 * are taken from pools by name, so InitState must have made those pools before play starts. Balls
 * report back through the static Instance, which OnCreate sets.
 */
using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Arcade.RVK;

/// <summary>The variant's controller, which keeps a score and nothing more.</summary>
public sealed class RVKGameManager : LaunchGame
{
    public static RVKGameManager Instance { get; private set; } = null!;

    public required WorldText sourceText { get; init; }
    public required ObjectPoolManager ObjectPoolManager { get; init; }
    public required SpwanManager SpwanManager { get; init; }

    public void ReleaseBall() => needReleaseBalls--;

    public override void FireBall(Vector3 position, Vector2 dir, bool isCross)
    {
        // The ball leaves the pool's root before launch, so it no longer hangs below it.
        // Ball_RVK.SetDir takes isCross but does not use it.
        var ball = ObjectPoolManager.Get(BallPool)!;
        ball.SetParent(null);
        ball.Get<Ball_RVK>().SetDir(position, dir, isCross);
    }

    public override Shape TakeShape(ShapeType type) => ObjectPoolManager.Get(type.ToString())!.Get<Shape>();

    /// <summary>
    /// The type's name is the pool's key here as in TakeShape, so a shape returns to the pool it
    /// came from.
    /// </summary>
    public override void ReturnShape(Shape shape) => ObjectPoolManager.Release(shape.Type.ToString(), shape.Node);

    protected override void ShowScore() => sourceText.Text = Localization.Format("RVK/得分:{0}", Sources);

    protected override void OnCreate() => (Instance, Sources) = (this, 0);
}
