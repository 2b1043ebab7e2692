namespace Pastime.Arcade.MiniGamesBall;

/// <summary>How the shapes of ball launch and those of its variant differ.</summary>
/// <param name="SpacedByPicture">Whether a shape takes up its picture's diagonal in the row, and not its kind's own width.</param>
internal sealed record ShapeStyle(float Scale, float SpringForce, bool TiltsBothWays, bool SpacedByPicture)
{
    public static readonly ShapeStyle Full = new(Scale: 1, SpringForce: 0.08f, TiltsBothWays: true, SpacedByPicture: false);
    public static readonly ShapeStyle Variant = new(Scale: 0.72f, SpringForce: 0.12f, TiltsBothWays: false, SpacedByPicture: true);
}
