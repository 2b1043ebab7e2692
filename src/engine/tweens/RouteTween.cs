namespace Pastime.Engine;

/// <summary>Carries a position from where it is through some points.</summary>
public sealed class RouteTween : Tween
{
    private readonly Func<Route> plan;
    private readonly Action<Vector3> write;
    private Route? route;
    private float speed;

    internal RouteTween(Entity owner, Func<Route> plan, Action<Vector3> write, float seconds)
        : base(owner, seconds) => (this.plan, this.write) = (plan, write);

    /// <summary>What was given as seconds is a speed, in units a second.</summary>
    public RouteTween BySpeed()
    {
        speed = Duration;
        return this;
    }

    internal override void Measure()
    {
        if (speed > 0)
        {
            Duration = plan().Length / speed;
        }
    }

    private protected override void Begin()
    {
        route = plan();
        if (Parent is null)
        {
            Measure();
        }
    }

    private protected override void Apply(float progress) => write(route!.At(progress));
}
