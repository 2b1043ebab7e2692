/*
 * Counts a timer down in physics steps after StartCooldown; Ball.CanHit is false while isHitting
 * is set.
 */
namespace Pastime.Arcade.SnakeBalls;

/// <summary>The cooldown between two hits on a block.</summary>
public sealed class BallMovementManager : SceneSingleton<BallMovementManager>
{
    private float remainingTimeBeforeCanHitAgain;

    public float currentDelayBetweenHits { get; init; } = 0.15f;
    /// <summary>
    /// Starts true, so no ball can hit until the first physics step finds the timer at 0.
    /// </summary>
    public bool isHitting { get; private set; } = true;

    public void StartCooldown() => (isHitting, remainingTimeBeforeCanHitAgain) = (true, currentDelayBetweenHits);

    protected override void OnPhysicsStep()
    {
        remainingTimeBeforeCanHitAgain = MathF.Max(remainingTimeBeforeCanHitAgain - Time.Delta, 0);
        isHitting = remainingTimeBeforeCanHitAgain > 0;
    }
}
