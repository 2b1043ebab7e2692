namespace Pastime.Relief.Toys.Lawn;

/// <summary>One blade of the lawn. Its look is a copy in the lawn's field, made where it first wakes and shown while it is switched on.</summary>
public sealed class FiloErba : Component
{
    public required MeshField campo { get; init; }

    /// <summary>Which way it faces, how tall it stands and how light it is.</summary>
    public float angolo { get; init; }

    public float altezza { get; init; } = 1;
    public Color colore { get; init; } = Color.White;
    public int copia { get; private set; } = -1;

    protected override void OnStart() =>
        copia = campo.Add(campo.Node.ToLocal(Node.Position), Rotations.Euler(0, angolo, 0), new Vector3(1, altezza, 1), colore);

    protected override void OnEnable()
    {
        if (copia >= 0)
            campo.Show(copia);
    }

    protected override void OnDisable()
    {
        if (copia >= 0 && campo.IsAlive())
            campo.Show(copia, false);
    }
}
