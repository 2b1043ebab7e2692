namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>One ball of the volley.</summary>
public sealed class Ball : Ferrowin.Ball
{
    public Action<Ball>? HitFloor { get; set; }

    protected override void OnFloor()
    {
        // A ball that leaves at a shallow angle still brushes the floor.
        if (Direction.Y < 0)
            HitFloor?.Invoke(this);
    }
}
