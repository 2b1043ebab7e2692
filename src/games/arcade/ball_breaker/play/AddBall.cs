namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>A pickup in a pulsing ring, worth one more ball from the next turn on.</summary>
public sealed class AddBall : Component, ITriggerEnter
{
    private const float PulseDepth = 0.1f;
    private const float PulseRate = 10;

    private Vector3 startScale;
    private float count;

    public required Node border { get; init; }

    public Action<AddBall>? OnCollision { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Constants.BALL_TAG)
            Collect();
        else if (other.Node.Tag == Constants.FLOOR_TAG)
            Node.Active = false;
    }

    protected override void OnStart() => (count, startScale) = (Rng.Range(0, MathF.PI), border.Scale);

    protected override void OnUpdate()
    {
        count += Time.Delta;
        border.Scale = startScale * (1 + PulseDepth * MathF.Sin(PulseRate * count));
    }

    private void Collect()
    {
        Effects.Ring(Node.Position, Palette.Amber, scale: 0.6f);
        Effects.FloatText(Node.Position, "+1", Palette.Amber);
        OnCollision?.Invoke(this);

        // Two balls in one step must not both take it.
        Node.Active = false;
        Node.Destroy();
    }
}
