namespace Pastime.Relief.Toys.Zen;

/// <summary>A tine of the rake: its groove, stopped by the wave, starts again as soon as the rake moves.</summary>
public sealed class DenteRastrello : Component
{
    public required TrailRenderer solco { get; init; }

    private Vector3 last;

    protected override void OnStart() => last = Node.Position;

    protected override void OnLateUpdate()
    {
        if (Node.Position == last)
            return;
        last = Node.Position;
        solco.Emitting = true;
    }
}
