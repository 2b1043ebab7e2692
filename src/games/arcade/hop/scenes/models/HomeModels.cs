/*
 * Builds the household stages, one mesh per method, from the shapes in Parts. OnTop puts its
 * details at Top whatever the body's real height, so the heights inside a method have to add up to
 * it. A turn before a move tilts a part on the spot, while one after it swings the part round the
 * middle.
 */
using static Pastime.Arcade.MiniGamesJump.Parts;
using static Pastime.Engine.Shapes;
using static Pastime.Theme.Palette;

namespace Pastime.Arcade.MiniGamesJump;

/// <summary>Stages from about the house.</summary>
internal static class HomeModels
{
    /// <summary>
    /// Each Book is 0.15 thick, hence the steps of 0.15. The top one is left unturned so that it
    /// lines up with the cover picture.
    /// </summary>
    public static Mesh Books() => Combine(
        Book(Blue).Turned(0, 8, 0),
        Book(Amber).Turned(0, 83, 0).At(0, 0.15f),
        Book(Violet).At(0, 0.3f),
        OnTop(Pane(Yellow, 0.5f, 0.56f), Pane(Violet, 0.46f, 0.52f), Star(Yellow, 0.13f)));

    public static Mesh Suitcase() => Combine(
        Slab(Teal.Darker(0.1f), bevel: 0.06f),
        Slab(Cream, 0.26f, 0.285f, width: 0.756f, bevel: 0),
        Pair(Bar(Cocoa, 0.06f, Top, 0.76f).At(0.23f, Top / 2 + 0.002f)),
        Bar(Cocoa, 0.24f, 0.035f, 0.03f).At(0, 0.17f, -0.43f),
        Pair(Bar(Yellow, 0.03f, 0.035f, 0.06f).At(0.105f, 0.17f, -0.4f)),
        OnLeft(Dot(Yellow, 0.07f, -0.14f, -0.07f), Pane(Pink, 0.2f, 0.11f).Turned(0, 0, 12).At(0.12f, -0.07f)),
        OnTop(Pane(Paper, 0.22f, 0.14f).Turned(0, 0, 20).At(0, 0.2f), Star(Coral, 0.09f, 0.03f, -0.2f)));

    /// <summary>
    /// The two sets of stripes are separate arguments, so the lighter set lies one coat over the
    /// other and makes the check.
    /// </summary>
    public static Mesh Stool() => Combine(
        Around(4, Bar(Oak, 0.08f, 0.33f, 0.08f).At(0.3f, 0.165f, 0.3f)),
        Around(4, Bar(Pine, 0.56f, 0.04f, 0.04f).At(0, 0.11f, 0.3f)),
        Slab(Pine, 0.31f, 0.37f, bevel: 0.015f),
        Slab(Coral, 0.36f, width: 0.73f, bevel: 0.045f),
        OnTop(Many(4, i => Patch(Coral.Lighter(0.4f), 0.06f, 0.63f, (i - 1.5f) * 0.16f)),
            Many(4, i => Patch(Coral.Lighter(0.6f), 0.63f, 0.06f, 0, (i - 1.5f) * 0.16f))));

    /// <summary>
    /// The knobs are mirrored first and moved afterwards, so they land at 0.09 and 0.23 instead of
    /// either side of the middle.
    /// </summary>
    public static Mesh Radio() => Combine(
        Slab(Coral, bevel: 0.05f),
        OnFront(
            Pane(Cream, 0.63f, 0.33f),
            Combine(Dot(Slate, 0.13f, -0.15f), Pane(Glass, 0.24f, 0.09f, 0.16f, 0.07f), Pair(Dot(Amber, 0.042f, 0.07f)).At(0.16f, -0.07f)),
            Combine(Dot(Ink, 0.06f, -0.15f), Patch(Coral, 0.014f, 0.08f, 0.19f, 0.07f))),
        OnLeft(Many(4, i => Patch(Coral.Darker(), 0.45f, 0.025f, 0, (i - 1.5f) * 0.07f))),
        OnTop(Pane(Coral.Lighter(0.3f), 0.55f, 0.55f)),
        Bar(Slate, 0.014f, 0.26f, 0.014f).At(0.33f, 0.57f, 0.33f),
        Bead(Amber, 0.028f).At(0.33f, 0.7f, 0.33f));

    /// <summary>
    /// Six turns of thread, 0.055 apart, start at 0.06 and end at 0.39, just where the upper rim
    /// begins.
    /// </summary>
    public static Mesh Spool() => Combine(
        Round(Pine, 0, 0.06f),
        Many(6, i => Lathed(Pink.Darker(i % 2 * 0.12f), (0.3f, 0), (0.32f, 0.028f), (0.3f, 0.055f)).At(0, 0.06f + i * 0.055f)),
        Round(Pine, 0.39f),
        OnTop(Dot(Paper, 0.24f), Rosette(10, Patch(Pink, 0.06f, 0.02f, 0, 0.18f)), Dot(Cocoa, 0.07f)));

    /// <summary>
    /// Each hand is raised by half its length, so that it turns about its end at the middle of the
    /// dial. The bells are mirrored first and turned by ViewYaw after, which keeps them even about
    /// that direction.
    /// </summary>
    public static Mesh Clock() => Combine(
        Round(Green, 0.05f, bevel: 0.03f),
        Around(4, Bead(Amber, 0.05f).At(0.22f, 0.04f, 0.22f).Turned(0, 45, 0)),
        Hoop(Yellow, 0.33f, 0.36f, 0.379f),
        Pair(Bead(Yellow, 0.11f).At(0, 0.27f, 0.4f).Turned(0, 55, 0)).Turned(0, HopScene.ViewYaw, 0),
        OnTop(
            Dot(Paper, 0.325f),
            Rosette(12, Patch(Slate, 0.02f, 0.055f, 0, 0.27f)),
            Combine(Patch(Ink, 0.035f, 0.16f, 0, 0.08f), Patch(Ink, 0.025f, 0.23f, 0, 0.115f).Turned(0, 0, -115)),
            Dot(Coral, 0.035f)));

    /// <summary>
    /// The column is i % 2 and the row is i / 2 in whole numbers: drawer 3 sits at x 0.17, height
    /// 0.31. The body is narrower than Width, so the left panel is moved in by 0.008.
    /// </summary>
    public static Mesh Drawers() => Combine(
        Around(4, Bar(Cocoa, 0.07f, 0.06f, 0.07f).At(0.3f, 0.03f, 0.3f)),
        Slab(Paper, 0.05f, 0.41f, width: 0.73f, bevel: 0),
        Slab(Oak, 0.4f, bevel: 0.015f),
        Many(4, i => Combine(Bar(Cycle(i + 1).Lighter(), 0.31f, 0.14f, 0.03f), Bead(Paper, 0.024f).At(0, 0, -0.025f))
            .At((i % 2 - 0.5f) * 0.34f, 0.145f + i / 2 * 0.165f, -0.365f)),
        OnLeft(Pane(Mist.Darker(0.1f), 0.56f, 0.24f)).At(0.008f, 0),
        OnTop(Rosette(12, Dot(Paper, 0.055f, 0, 0.2f, sides: 8)), Dot(Paper, 0.2f)));

    /// <summary>Its spine is to the left.</summary>
    private static Mesh Book(Color cover) => Combine(
        Bar(Paper, 0.7f, 0.11f, 0.7f).At(0, 0.075f),
        Slab(cover, 0, 0.025f, bevel: 0),
        Slab(cover, 0.125f, 0.15f, bevel: 0),
        Bar(cover, 0.04f, 0.148f, Width).At(-0.357f, 0.075f),
        OnLeft(Pair(Patch(Cream, 0.03f, 0.14f, 0.26f)), Patch(Cream, 0.26f, 0.05f)).At(-0.003f, -0.15f));
}
