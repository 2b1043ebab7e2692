/*
 * Turns layer names into indices, given out in order of first use from one shared list, and packs
 * them into masks with one bit per layer.
 */
namespace Pastime.Engine;

/// <summary>A named group of nodes for cameras and physics. A name makes its layer on first use: <c>node.Layer = "Ball"</c>.</summary>
public readonly record struct Layer
{
    /// <summary>
    /// Indices run from 0 to 127 to match the bits of a UInt128, so raising this needs a wider
    /// mask.
    /// </summary>
    public const int Limit = 128;

    /// <summary>
    /// Must stay above UI, whose initialiser adds to this list and takes index 1; index 0 is what a
    /// default Layer holds.
    /// </summary>
    private static readonly List<string> names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;
    public static Layer UI { get; } = "UI";

    public int Index { get; }
    public string Name => names[Index];

    public static implicit operator Layer(string name)
    {
        if (!names.Contains(name))
            names.Add(names.Count < Limit ? name : throw new InvalidOperationException($"No room for the layer {name}."));
        return new Layer(names.IndexOf(name));
    }

    public override string ToString() => Name;
}

public readonly record struct LayerMask(UInt128 Bits)
{
    public static LayerMask All => new(UInt128.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = UInt128.Zero;
        foreach (var layer in layers)
            bits |= UInt128.One << layer.Index;
        return new LayerMask(bits);
    }

    /// <summary>
    /// Layers not yet named are included too: AllBut(UI) clears bit 1 alone.
    /// </summary>
    public static LayerMask AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & UInt128.One) != UInt128.Zero;
}
