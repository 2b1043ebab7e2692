namespace Pastime.Arcade.Breaker;

/// <summary>One ball of the volley.</summary>
public sealed class Ball : Bricks.Ball
{
    public Action<Ball>? HitFloor { get; set; }

    protected override void OnFloor()
    {
        // A ball that leaves at a shallow angle still brushes the floor.
        if (Direction.Y < 0)
            HitFloor?.Invoke(this);
    }
}
