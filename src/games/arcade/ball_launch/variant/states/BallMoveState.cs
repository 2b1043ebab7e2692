using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Arcade.RVK;

/// <summary>Waits until every ball is counted.</summary>
public sealed class BallMoveState : BaseState<RVKGameManager>
{
    protected override void OnUpdate()
    {
        if (Game.IsReleaseAllBall)
            HandOverTo<CreateShapeState>();
    }
}
