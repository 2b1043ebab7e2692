namespace Pastime.Relief.Toys.Water;

/// <summary>The lava lamp: the area's force sweeps evenly between lifting and sinking the wax, and back.</summary>
public sealed class LavaLamp : Component
{
    public required ForceArea2D areaEffector { get; init; }

    /// <summary>The largest force, up or down.</summary>
    public float forzaMassima { get; set; } = 10;

    /// <summary>Change of the force a second.</summary>
    public float velocita { get; set; } = 5;

    /// <summary>+1 while the force grows, −1 while it falls.</summary>
    public float modSu { get; private set; } = 1;

    protected override void OnUpdate()
    {
        areaEffector.Magnitude += Time.Delta * velocita * modSu;
        if (areaEffector.Magnitude > forzaMassima)
            modSu = -1;
        else if (areaEffector.Magnitude < -forzaMassima)
            modSu = 1;
    }
}
