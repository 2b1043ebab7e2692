/*
 * Shapes a magnet from a red ring and two pale tips, and offers it as a template that builds a new
 * node tree with its MagnetProp already wired.
 */
using static Pastime.Engine.Shapes;

namespace Pastime.Relief.Merge;

/// <summary>The magnet that pulls pairs out of the heap at a level's start.</summary>
internal static class RelaxMagnet
{
    /// <summary>Seconds the magnet pulls.</summary>
    public const float UseTime = 1.2f;

    private static readonly Mesh Model = Combine(
        Torus(1, 0.32f).Scaled(1, 1, 1).Turned(90, 0, 0).Painted(Color.Rgb(0xFF5A5A)),
        Box(0.64f, 0.7f, 0.64f, bevel: 0.12f).Painted(Color.Rgb(0xDCE2EE)).At(-1, -0.55f, 0),
        Box(0.64f, 0.7f, 0.64f, bevel: 0.12f).Painted(Color.Rgb(0xDCE2EE)).At(1, -0.55f, 0));

    public static readonly Template Template = new(() =>
    {
        // Only the model is scaled by 0.9, not these points: the tips end at -0.9 * 0.9 = -0.81,
        // so the points hang 0.79 below them.
        var left = new Node("LeftPoint").At(-1, -1.6f, 0);
        var right = new Node("RightPoint").At(1, -1.6f, 0);
        var items = new Node("Items");
        var magnet = new Node("Magnet", new Node("Model", new MeshRenderer(Model)).Scaled(0.9f), left, right, items);
        magnet.Add(new MagnetProp { LeftPoint = left, RightPoint = right, Items = items });
        return magnet;
    });
}
