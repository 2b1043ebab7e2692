/*
 * Lets a ball wear down its target, which reports its own end through an event.
 */
namespace Pastime.Arcade.Ferrowin;

public delegate void OnDestroyedEventHandler(IHitableByBall destroyed);

/// <summary>Something that balls wear down.</summary>
public interface IHitableByBall
{
    event OnDestroyedEventHandler? OnDestroyedByBall;

    void BallHit(Ball ball);
}
