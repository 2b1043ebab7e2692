/*
 * Runs the game at 1.3 times speed while balls are out, and moves on to CreateShapeState once the
 * controller reports them all released. Each entry restarts the timer, and leaving hides the
 * speed-up display.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Waits for the balls to come back, and hurries them when they take long.</summary>
public sealed class BallMoveState : BaseState<GameMgrBall>
{
    private const float FlightScale = 1.3f;
    private const float SpeedUpAfter = 5;

    private float TimerElapse;
    private bool HasShowSpeedBtn;

    protected override void Enter() => (Time.Scale, TimerElapse, HasShowSpeedBtn) = (FlightScale, 0, false);

    protected override void Exit() => Game.ShowSpeedUp(false);

    protected override void OnUpdate()
    {
        if (Game.IsReleaseAllBall)
        {
            HandOverTo<CreateShapeState>();
            return;
        }

        TimerElapse += Time.Delta;
        if (HasShowSpeedBtn || TimerElapse <= SpeedUpAfter)
            return;
        // Set before the call so that the speed-up comes once per flight, on the first frame past
        // 5 seconds.
        HasShowSpeedBtn = true;
        Game.OnBtnSpeedUpClick();
    }
}
