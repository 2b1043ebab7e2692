namespace Pastime.Arcade.Knife;

/// <summary>Something that rides on the wheel until that breaks.</summary>
public abstract class WheelPiece : Component
{
    private const float FallingGravity = 2.5f;
    private const float FastestSpin = 20 * 35;
    private const float LeastLift = 3;
    private const float MostLift = 10;

    public Body2D rb => Node.Get<Body2D>();
    public SpriteRenderer Sprite => Node.Get<SpriteRenderer>();

    /// <summary>The greatest sideways impulse when the wheel breaks.</summary>
    protected abstract float Scatter { get; }

    public virtual void FlyOff(int sortingOrder)
    {
        SetColliders(false);
        Loosen();
        rb.Frozen = default;
        rb.GravityScale = FallingGravity;
        rb.AngularVelocity = Rng.Range(-FastestSpin, FastestSpin);
        rb.AddImpulse(new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(LeastLift, MostLift)));
        Sprite.SortingOrder = sortingOrder;
    }

    protected override void OnCreate() => Fasten();

    /// <summary>From now on it moves with its parent in every frame, not with the physics steps.</summary>
    protected void Fasten()
    {
        (rb.Kind, rb.Smooth) = (BodyKind.Kinematic, false);
        rb.Stop();
    }

    protected void Loosen() => (rb.Kind, rb.Smooth) = (BodyKind.Dynamic, true);

    protected void SetColliders(bool enabled)
    {
        foreach (var component in Node.Components)
            (component as Collider2D)?.Enabled = enabled;
    }
}
