namespace Pastime.Engine;

/// <summary>The rules that flat and solid physics share. Each lasts until the scene in which it was set is unloaded.</summary>
public static class Physics
{
    public const float EarthGravity = 9.81f;

    private static readonly SceneSetting<float> unitScale = new(1);

    /// <summary>For each layer, a bit for every layer that it passes through.</summary>
    private static readonly SceneSetting<UInt128[]> table = new(new UInt128[Layer.Limit]);

    /// <summary>World units to a metre: about 100 in a world measured in pixels. The default gravity grows with it.</summary>
    public static float UnitScale { get => unitScale.Value; set => unitScale.Value = value; }

    /// <summary>The bodies that are running.</summary>
    public static int BodyCount => Simulations.Sum(simulation => simulation.Bodies.Count);

    public static int ColliderCount => Simulations.Sum(simulation => simulation.ColliderCount);

    /// <summary>The joints that are switched on, holding or not.</summary>
    public static int JointCount => Simulations.Sum(simulation => simulation.JointCount);

    /// <summary>Those that have been used so far.</summary>
    internal static List<Simulation> Simulations { get; } = [];

    internal static int RulesVersion => unitScale.Version + table.Version;

    /// <summary>Makes two layers, or one and itself, pass through each other unreported.</summary>
    public static void Ignore(Layer one, Layer other, bool ignore = true)
    {
        UInt128[] rows = [.. table.Value];
        foreach (var (row, column) in new[] { (one.Index, other.Index), (other.Index, one.Index) })
            rows[row] = ignore ? rows[row] | UInt128.One << column : rows[row] & ~(UInt128.One << column);
        table.Value = rows;
    }

    /// <summary>The same for two colliders, as long as they live.</summary>
    public static void Ignore(Collider one, Collider other, bool ignore = true)
    {
        foreach (var (own, ignored) in new[] { (one, other), (other, one) })
        {
            (own.Ignored ??= []).RemoveAll(listed => listed == ignored || listed.IsDestroyed);
            if (ignore)
                own.Ignored.Add(ignored);
            own.Carrier?.Invalidate();
        }
    }

    /// <summary>A bit for each layer that the given one meets, as far as the layer table tells.</summary>
    internal static UInt128 LayersMet(Layer layer) => ~table.Value[layer.Index];

    internal static bool CanMeet(Collider one, Collider other) =>
        (table.Value[one.Node.Layer.Index] >> other.Node.Layer.Index & UInt128.One) == UInt128.Zero
        && one.Node != other.Node && (one.Owner is null || one.Owner != other.Owner) && one.Ignored?.Contains(other) != true;

    /// <summary>Shifts moving bodies to where they are shown, until <see cref="Node.EndShifts"/>.</summary>
    internal static void ShiftForDrawing()
    {
        foreach (var simulation in Simulations)
        {
            foreach (var body in simulation.Bodies)
                body.Node.ShiftForDrawing(body.DrawOffset);
        }
    }
}
