/*
 * Builds the toy stages, one mesh per method, each a solid body with flat details laid on the
 * faces that show. The arguments of OnTop, OnFront and OnLeft are coats, later over earlier, so a
 * keyhole or a star must come after what it lies on. Dot also makes the triangles and diamonds,
 * when sides is 3 or 4.
 */
using static Pastime.Arcade.MiniGamesJump.Parts;
using static Pastime.Engine.Shapes;
using static Pastime.Theme.Palette;

namespace Pastime.Arcade.MiniGamesJump;

/// <summary>Stages from the toy box.</summary>
internal static class ToyModels
{
    /// <summary>
    /// The box is 0.7 wide but OnSides works at Radius, so scaling by 0.935 in x and z draws the
    /// stars in to its walls and leaves their heights alone.
    /// </summary>
    public static Mesh Gift() => Combine(
        Slab(Coral, 0, 0.34f, width: 0.7f),
        Slab(Coral.Lighter(0.2f), 0.32f),
        Bar(Yellow, 0.13f, 0.32f, 0.71f).At(0, 0.16f),
        Bar(Yellow, 0.71f, 0.32f, 0.13f).At(0, 0.16f),
        Bar(Yellow, 0.13f, 0.134f, 0.756f).At(0, 0.385f),
        Bar(Yellow, 0.756f, 0.134f, 0.13f).At(0, 0.385f),
        OnTop(Rosette(4, Dot(Paper, 0.045f, 0.21f, 0.21f))),
        OnSides(Pair(Star(Paper, 0.07f, 0.21f, -0.06f))).Scaled(0.935f, 1, 0.935f));

    /// <summary>
    /// Pair mirrors both the lean of 22 degrees and the turn of 11, so two cords make a V and eight
    /// of them a zigzag. A cord of 0.33 leaning so is about 0.306 high, which just spans the space
    /// between the rims.
    /// </summary>
    public static Mesh Drum() => Combine(
        Hoop(Blue, 0.05f, 0.4f, 0.355f),
        Round(Coral, 0, 0.07f),
        Round(Coral, 0.37f),
        Around(8, Pair(Patch(Paper, 0.016f, 0.33f).Turned(0, 0, 22).At(0, 0.22f, -0.364f).Turned(0, 11, 0))),
        Around(8, Dot(Yellow, 0.022f, 0, 0.4f).At(0, 0, -0.378f)),
        OnTop(Dot(Cream, 0.325f), Star(Pine, 0.14f)));

    public static Mesh Die() => Combine(
        Slab(Paper, bevel: 0.06f),
        OnTop(Combine(Dot(Coral, 0.075f, sides: 20), Rosette(4, Dot(Violet, 0.065f, 0.19f, 0.19f, sides: 20)))),
        OnFront(Many(3, i => Dot(Teal, 0.055f, (i - 1) * 0.2f, (i - 1) * 0.09f, sides: 16))),
        OnLeft(Rosette(2, Dot(Blue, 0.055f, 0.16f, -0.07f, sides: 16))));

    public static Mesh Block() => Combine(
        Slab(Teal),
        OnTop(Pane(Teal.Lighter(0.7f), 0.6f, 0.6f), Dot(Teal.Lighter(0.3f), 0.2f)),
        OnFront(Pane(Paper, 0.6f, 0.32f), Star(Amber, 0.13f, 0, -0.01f)),
        OnLeft(Pane(Paper, 0.6f, 0.32f), Combine(Dot(Coral, 0.11f, -0.13f, -0.02f, sides: 3), Dot(Violet, 0.09f, 0.13f, sides: 20))));

    /// <summary>
    /// Each wheel rod runs right through the bus and shows at both ends. The front hubcaps have a
    /// call of their own, so that they alone move out by 0.012 onto the rods' ends.
    /// </summary>
    public static Mesh Bus() => Combine(
        Slab(Amber, 0.06f, 0.4f, bevel: 0.04f),
        Slab(Paper, 0.37f),
        Pair(Cylinder(0.08f, 0.77f, sides: 14).Painted(Ink).Turned(90, 0, 0).At(0.2f, 0.08f)),
        OnFront(Pair(Dot(Mist, 0.035f, 0.2f, -0.145f))).At(0, 0, -0.012f),
        OnFront(Many(3, i => Pane(Glass, 0.17f, 0.13f, (i - 1) * 0.21f, 0.06f)), Patch(Coral, 0.67f, 0.025f, 0, -0.04f)),
        OnLeft(Pane(Glass, 0.6f, 0.14f, 0, 0.06f), Pair(Dot(Paper, 0.042f, 0.23f, -0.075f)), Pane(Slate, 0.24f, 0.06f, 0, -0.075f)),
        OnTop(Pane(Glass, 0.3f, 0.3f), Pair(Patch(Amber, 0.03f, 0.6f, 0.26f))));

    /// <summary>
    /// The yellow band from 0.27 to 0.32 covers the gap between chest and lid, at 0.29 to 0.3.
    /// </summary>
    public static Mesh Chest() => Combine(
        Slab(Cocoa, 0, 0.29f, width: 0.73f),
        Slab(Cocoa.Lighter(0.15f), 0.3f, 0.447f, width: 0.74f, bevel: 0.04f),
        Slab(Yellow, 0.27f, 0.32f, bevel: 0),
        Slab(Yellow, 0, 0.04f, bevel: 0),
        Pair(Bar(Yellow, 0.08f, Top, Width + 0.004f).At(0.24f, Top / 2)),
        OnFront(Pane(Yellow, 0.15f, 0.17f, 0, 0.04f), Dot(Ink, 0.025f, 0, 0.05f), Patch(Ink, 0.02f, 0.06f, 0, 0.02f)),
        OnLeft(Dot(Yellow, 0.07f, 0, -0.07f), Dot(Cocoa, 0.045f, 0, -0.07f)),
        OnTop(Dot(Yellow, 0.15f, sides: 4), Dot(Teal, 0.1f, sides: 4)));

    /// <summary>
    /// The lower four coins sit 0.025 off centre, each turned 140 degrees from the last, for an
    /// untidy pile. The fifth, at 4 * 0.09 = 0.36, is centred because OnTop decorates round the
    /// middle.
    /// </summary>
    public static Mesh Coins() => Combine(
        Many(4, i => Round(i % 2 == 0 ? Amber : Yellow, i * 0.09f, i * 0.09f + 0.088f).At(0.025f, 0).Turned(0, i * 140, 0)),
        Round(Amber, 0.36f),
        Around(28, Patch(Amber.Darker(0.2f), 0.012f, 0.06f, 0, 0.395f).At(0, 0, -0.377f)),
        OnTop(Dot(Yellow, 0.33f), Dot(Amber, 0.27f), Star(Cream, 0.2f)));

    /// <summary>
    /// The ears are flattened before they are moved; the other way round, the scaling would also
    /// halve their distance from the middle, to z -0.145.
    /// </summary>
    public static Mesh Cat() => Combine(
        Slab(Color.Rgb(0xFFA65C), bevel: 0.06f),
        Pair(Cone(0.1f, 0.15f, sides: 4).Scaled(1, 1, 0.5f).Painted(Oak).At(0.25f, 0.51f, -0.29f)),
        OnFront(
            Combine(Pair(Dot(Ink, 0.04f, 0.16f, 0.06f)), Pair(Dot(Cream, 0.07f, 0.055f, -0.06f))),
            Combine(Pair(Dot(Paper, 0.014f, 0.15f, 0.075f)), Dot(Pink, 0.038f, sides: 3).Turned(0, 0, 180)),
            Pair(Many(2, i => Patch(Cocoa, 0.14f, 0.01f).Turned(0, 0, 10 - 20 * i).At(0.22f, -0.03f - 0.05f * i)))),
        OnLeft(Many(3, i => Pane(Oak, 0.06f, 0.2f, (i - 1) * 0.17f, 0.06f))),
        OnTop(Many(3, i => Pane(Oak, 0.4f, 0.06f, 0, (i - 1) * 0.17f + 0.05f))));
}
