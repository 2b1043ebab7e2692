/*
 * Builds the food stages, one mesh per method, out of the shapes in Parts. Separate arguments to
 * OnTop, OnFront and OnLeft are stacked in coats, later ones in front, so their order matters.
 * Details joined by Combine or Many share a coat, which suits those that do not overlap.
 */
using static Pastime.Arcade.MiniGamesJump.Parts;
using static Pastime.Engine.Shapes;
using static Pastime.Theme.Palette;

namespace Pastime.Arcade.MiniGamesJump;

/// <summary>Stages that look good enough to eat.</summary>
internal static class FoodModels
{
    /// <summary>
    /// The 14 discs centred at 0.345 hang below the icing's lower edge at 0.35 and make its drips.
    /// A sprinkle is turned on the spot by i * 50, then moved out and turned round the cake by i *
    /// 30.
    /// </summary>
    public static Mesh Cake() => Combine(
        Round(Paper, 0, 0.03f, 0.41f),
        Hoop(Pine, 0.03f, 0.36f, 0.355f),
        Hoop(Coral, 0.11f, 0.15f, 0.358f),
        Hoop(Paper, 0.15f, 0.2f, 0.36f),
        Round(Pink.Lighter(0.3f), 0.35f, bevel: 0.04f),
        Around(14, Dot(Pink.Lighter(0.3f), 0.07f, 0, 0.345f).At(0, 0, -0.372f)),
        Around(7, Bead(Coral, 0.036f).At(0, Top + 0.005f, -0.3f)),
        OnTop(Many(12, i => Patch(Cycle(i).Lighter(), 0.05f, 0.016f).Turned(0, 0, i * 50)
            .At(0.1f + i % 3 * 0.05f, 0).Turned(0, 0, i * 30))));

    public static Mesh Cheese()
    {
        var hole = Amber.Darker(0.06f);
        // The hole of 0.101 is just past the 0.1 at which Dot goes from 12 sides to 28, so it
        // comes out rounder than the others.
        return Combine(
            Slab(Yellow, bevel: 0.04f),
            OnTop(Combine(Dot(hole, 0.101f, -0.19f, 0.17f), Dot(hole, 0.06f, 0.2f, 0.2f), Dot(hole, 0.08f, 0.16f, -0.2f))),
            OnFront(Combine(Dot(hole, 0.08f, -0.18f, 0.06f), Dot(hole, 0.05f, 0.02f, -0.1f), Dot(hole, 0.065f, 0.22f, 0.04f))),
            OnLeft(Dot(Cocoa, 0.11f, 0.05f, -0.06f), Pair(Dot(Paper, 0.022f, 0.035f)).At(0.05f, -0.05f), Dot(hole, 0.05f, -0.2f, 0.1f)));
    }

    public static Mesh Macaron()
    {
        var shell = Violet.Lighter(0.35f);
        return Combine(
            Lathed(shell, (0.28f, 0), (0.35f, 0.04f), (Radius, 0.11f), (Radius, 0.16f), (0.3f, 0.17f)),
            Lathed(Cream, (0.32f, 0.16f), (0.35f, 0.22f), (0.32f, 0.28f)),
            Lathed(shell, (Radius, 0.28f), (0.385f, 0.34f), (0.37f, 0.41f), (0.32f, Top), (0, Top)),
            Around(18, Dot(Violet.Lighter(0.1f), 0.02f, 0, 0.29f, sides: 6).At(0, 0, -0.383f)),
            OnTop(Rosette(5, Dot(Paper, 0.06f, 0, 0.085f)), Dot(Yellow, 0.045f)));
    }

    /// <summary>
    /// The square slice has corners 0.45 from the middle, so they stick out over the 0.38 patty.
    /// Seeds step 137 degrees round and 0.015 outwards, from 0.08 to 0.26, which scatters them.
    /// </summary>
    public static Mesh Burger() => Combine(
        Round(Oak.Lighter(0.2f), 0, 0.1f, 0.36f),
        Round(Cocoa, 0.1f, 0.2f, 0.38f),
        Bar(Yellow, 0.64f, 0.02f, 0.64f).Turned(0, 20, 0).At(0, 0.21f),
        Hoop(Coral, 0.22f, 0.27f, 0.365f),
        Around(11, Dot(Green, 0.09f).Turned(65, 0, 0).At(0, 0.285f, -0.34f)),
        Lathed(Color.Rgb(0xF2AC55), (Radius, 0.29f), (0.38f, 0.35f), (0.36f, 0.42f), (0.31f, Top), (0, Top)),
        OnTop(Many(13, i => Dot(Cream, 0.014f, sides: 6).Scaled(2, 1, 1).At(0.08f + i * 0.015f, 0).Turned(0, 0, i * 137))));

    /// <summary>
    /// The stripes lean with the rind: between (0.32, 0.1) and (0.365, 0.26) it slopes about 16
    /// degrees from upright, hence the -16 on the lower patch.
    /// </summary>
    public static Mesh Melon() => Combine(
        Lathed(Green, (0.24f, 0), (0.32f, 0.1f), (0.365f, 0.26f), (Radius, Top), (0, Top)),
        Around(12, Combine(
            Patch(Green.Darker(0.4f), 0.07f, 0.19f).Turned(-3, 0, 0).At(0, 0.355f, -0.373f),
            Patch(Green.Darker(0.4f), 0.055f, 0.17f).Turned(-16, 0, 0).At(0, 0.18f, -0.346f))),
        OnTop(Dot(Cream, 0.35f), Dot(Coral, 0.315f), Rosette(9, Dot(Ink, 0.016f, sides: 8).Scaled(2, 1, 1).At(0.2f, 0))));

    /// <summary>
    /// The cup is closed at Top, and the drink is painted on that lid. The handle is turned after
    /// it is moved, which swings it round the cup.
    /// </summary>
    public static Mesh Teacup() => Combine(
        Lathed(Paper, (0.2f, 0), (0.33f, 0.04f), (0.15f, 0.03f)),
        Lathed(Blue.Lighter(0.2f), (0.15f, 0.03f), (0.27f, 0.11f), (0.345f, 0.25f), (Radius, Top), (0, Top)),
        Lathed(Paper, (0.357f, 0.31f), (0.366f, 0.37f)),
        Torus(0.085f, 0.026f, sides: 10).Turned(90, 0, 0).Painted(Paper).At(0.41f, 0.27f).Turned(0, 55, 0),
        OnTop(Dot(Paper, Radius), Dot(Oak, 0.335f), Dot(Cream, 0.17f), Dot(Oak.Lighter(0.3f), 0.11f, 0.03f, 0.02f)));

    public static Mesh Sushi() => Combine(
        Round(Color.Rgb(0x2F5D50)),
        Around(16, Bead(Paper, 0.035f).Scaled(1.6f, 0.3f, 1).At(0, Top, -0.3f)),
        OnTop(
            Dot(Paper, 0.33f),
            Pane(Color.Rgb(0xFF8F66), 0.22f, 0.26f, -0.07f),
            Combine(Dot(Green, 0.075f, 0.11f, 0.08f), Pane(Yellow, 0.13f, 0.13f, 0.11f, -0.08f))));

    /// <summary>
    /// Four-sided cones turned by 45 degrees stand square; a radius of 0.172 gives sides of about
    /// 0.243, which just fit the 0.245 spacing.
    /// </summary>
    public static Mesh Chocolate() => Combine(
        Slab(Cocoa.Darker(0.2f), 0, 0.42f, width: 0.73f, bevel: 0),
        Many(9, i => Cone(0.172f, 0.05f, topRadius: 0.14f, sides: 4).Turned(0, 45, 0).Painted(Cocoa)
            .At((i % 3 - 1) * 0.245f, Top - 0.025f, (i / 3 - 1) * 0.245f)),
        Slab(Mist, 0.24f, 0.3f, width: 0.745f, bevel: 0),
        Slab(Pink, 0, 0.25f, bevel: 0),
        OnSides(Dot(Cream, 0.08f, sides: 20).Scaled(2.2f, 1, 1).At(0, -0.1f), Star(Cocoa, 0.055f, 0, -0.1f)));
}
