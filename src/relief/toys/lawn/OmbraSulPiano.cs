namespace Pastime.Relief.Toys.Lawn;

/// <summary>Keeps a shadow lying flat on the desk under what casts it: it follows that node's place, never its turning.</summary>
public sealed class OmbraSulPiano : Component
{
    public required Node sopra { get; init; }

    private Vector3 scarto;

    protected override void OnStart() => scarto = Node.Position - sopra.Position;

    protected override void OnLateUpdate()
    {
        var at = sopra.Position + scarto;
        if (Node.Position != at)
            Node.Position = at;
    }
}
