using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Arcade.RVK;

/// <summary>Aiming and firing. The volley can be steered while it leaves, and the key A raises the rows.</summary>
public sealed class InputState : AimingState<RVKGameManager>
{
    private const float ClampAngleA = 100;
    private const float ClampAngleB = 270;
    private const float ShotInterval = 0.4f;

    protected override void OnUpdate()
    {
        if (touch.Held)
            Aim(ClampAngleA, ClampAngleB);
        FireOnRelease();

        // A rise on top of another would leave the new row out of step with the rest.
        if (Input.Pressed(Key.A) && !Game.SpwanManager.isMoving)
            Game.SpwanManager.MoveNext(() => Log.Info(Node.Name));
    }

    protected override IEnumerator<Wait> OnBallShoot()
    {
        Log.Info($"CreateBalls:{Game.CreateBalls}");
        for (var i = 0; Game.CreateBalls > 0; i++)
        {
            FireOne(launch.Position);
            yield return Wait.Seconds(ShotInterval);
            Log.Info($"i:{i}");
        }

        HandOverTo<BallMoveState>();
    }
}
