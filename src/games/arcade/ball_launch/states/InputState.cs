/*
 * Lets the player aim while touching, then fires the volley one ball every 0.25 seconds until
 * CreateBalls reaches 0, and hands over to BallMoveState. The aim line hides during the volley.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Aiming, with a line that shows the way, and firing.</summary>
public sealed class InputState : AimingState<GameMgrBall>
{
    private const float ClampAngleA = 100;
    private const float ClampAngleB = 260;
    private const float ShotInterval = 0.25f;

    public required Node _goLine { get; init; }
    public required Node _transLaunchPos { get; init; }

    protected override void OnUpdate()
    {
        _goLine.Active = touch.Held && !isOnShoot;
        if (_goLine.Active)
        {
            Aim(ClampAngleA, ClampAngleB);
            // Aim has already clamped the angle; this keeps the shot from going upwards too. An
            // aim of (2, 1) turns the launcher to 260 and becomes (2, 0).
            dir = dir with { Y = MathF.Min(dir.Y, 0) };
        }

        FireOnRelease();
    }

    protected override IEnumerator<Wait> OnBallShoot()
    {
        while (Game.CreateBalls > 0)
        {
            FireOne(_transLaunchPos.Position);
            yield return Wait.Seconds(ShotInterval);
        }

        HandOverTo<BallMoveState>();
    }
}
