/*
 * Builds the outdoor stages, one mesh per method; Course and Window supply pieces for the lawn's
 * wall and the house. OnFront and OnLeft place details at Radius from the middle, so the house and
 * the lawn, whose walls lie further in, move or shrink their details to meet them.
 */
using static Pastime.Arcade.MiniGamesJump.Parts;
using static Pastime.Engine.Shapes;
using static Pastime.Theme.Palette;

namespace Pastime.Arcade.MiniGamesJump;

/// <summary>Stages from the town and the woods.</summary>
internal static class OutdoorModels
{
    private static readonly Color Stone = Color.Rgb(0xC5C2DD);

    /// <summary>
    /// The nails use the planks' spacing of 0.191, which keeps them on the middle of each plank.
    /// Planks of 0.175 leave gaps of 0.016, where the dark box shows.
    /// </summary>
    public static Mesh Crate() => Combine(
        Slab(Oak.Darker(), 0, 0.44f, width: 0.71f, bevel: 0),
        Many(4, i => Bar(Pine, 0.175f, 0.04f, Width).At((i - 1.5f) * 0.191f, Top - 0.02f)),
        Around(4, Combine(
            Many(3, i => Bar(Pine.Darker(0.06f), 0.7f, 0.12f, 0.02f).At(0, 0.065f + i * 0.137f, -0.352f)),
            Bar(Oak, 0.7f, 0.07f, 0.02f).Turned(0, 0, 27).At(0, 0.205f, -0.363f),
            Bar(Oak, 0.08f, 0.41f, 0.08f).At(0.336f, 0.205f, -0.336f))),
        OnTop(Rosette(2, Many(4, i => Dot(Cocoa, 0.014f, (i - 1.5f) * 0.191f, 0.32f, sides: 6)))));

    /// <summary>
    /// The rings are discs that shrink from coat to coat: pine of 0.24 over oak of 0.26 leaves a
    /// ring 0.02 wide. In the opposite order the larger discs would hide the smaller.
    /// </summary>
    public static Mesh Stump() => Combine(
        Lathed(Cocoa, (0.42f, 0), (0.37f, 0.09f), (0.36f, 0.25f), (Radius, Top), (0, Top)),
        Many(14, i => Patch(Cocoa.Darker(), 0.018f, 0.17f, 0, 0.2f + i % 3 * 0.06f).At(0, 0, -0.376f).Turned(0, i * 26, 0)),
        Around(5, Bead(Cocoa, 0.1f).Scaled(0.8f, 0.8f, 1.3f).At(0, 0.02f, -0.37f)),
        Bead(Green, 0.07f).Scaled(1, 0.35f, 0.6f).Turned(0, 0, 35).At(0.42f, 0.3f).Turned(0, 60, 0),
        OnTop(Dot(Pine, 0.345f), Dot(Oak, 0.26f), Dot(Pine, 0.24f), Dot(Oak, 0.15f), Dot(Pine, 0.13f), Dot(Oak, 0.04f)));

    /// <summary>A raised bed of turf, walled with bricks.</summary>
    public static Mesh Lawn() => Combine(
        Slab(Cream, 0, 0.37f, width: 0.73f, bevel: 0),
        OnSides(Many(3, Course)).Scaled(0.975f, 1, 0.975f),
        Slab(Green, 0.35f, bevel: 0.035f),
        OnTop(Many(5, i => Combine(Rosette(5, Dot(Paper, 0.022f, 0, 0.03f, sides: 6)), Dot(Amber, 0.018f, sides: 6).At(0, 0, -0.001f))
            .At(0.2f + i % 2 * 0.07f, 0).Turned(0, 0, i * 72))));

    public static Mesh Toadstool() => Combine(
        Lathed(Cream, (0.17f, 0), (0.18f, 0.07f), (0.13f, 0.3f)),
        Lathed(Coral, (0.13f, 0.3f), (0.39f, 0.29f), (0.4f, 0.34f), (0.37f, 0.41f), (0.31f, Top), (0, Top)),
        Around(9, Dot(Paper, 0.036f).Scaled(1.4f, 1, 1).Turned(23, 0, 0).At(0, 0.372f, -0.39f)),
        OnTop(Rosette(5, Dot(Paper, 0.06f, 0, 0.21f))));

    public static Mesh Parasol()
    {
        // A gore reaches 0.088 to each side at 0.33 from the middle, about 15 degrees, so twelve
        // of them at 30 degrees close the circle. The hem starts on the same edge and hangs from
        // it.
        var gore = Combine(
            Flat([new(0, 0), new(-0.088f, -0.33f), new(0.088f, -0.33f)]).Turned(90, 0, 0).At(0, Top),
            Flat([new(-0.088f, 0), new(-0.104f, -0.09f), new(0, -0.125f), new(0.104f, -0.09f), new(0.088f, 0)])
                .Turned(40, 0, 0).At(0, Top, -0.33f));
        // The count of gores is even, so the two colours alternate all the way round.
        return Combine(
            Round(Paper, 0, 0.06f, 0.17f),
            Cylinder(0.025f, 0.42f, sides: 10).Painted(Oak).At(0, 0.21f),
            Many(12, i => gore.Painted(i % 2 == 0 ? Blue : Paper).Turned(0, i * 30, 0)),
            OnTop(Dot(Yellow, 0.045f)));
    }

    public static Mesh House() => Combine(
        Slab(Cream, 0, 0.38f, width: 0.7f, bevel: 0),
        Slab(Blue, 0.36f, bevel: 0.02f),
        Bar(Coral, 0.09f, 0.12f, 0.09f).At(0.29f, 0.5f, 0.29f),
        OnFront(Pane(Coral, 0.15f, 0.28f, -0.15f, -0.1f), Dot(Yellow, 0.014f, -0.11f, -0.1f), Window().At(0.14f, -0.03f)).At(0, 0, 0.025f),
        OnLeft(Pair(Window().At(0.16f, -0.03f))).At(0.025f, 0),
        OnTop(Many(5, i => Patch(Blue.Lighter(0.3f), 0.68f, 0.02f, 0, (i - 2) * 0.135f))));

    /// <summary>
    /// The door lies at 0.355, beyond the bricks at 0.348, and hides those behind it. The
    /// battlements rise 0.045 above Top, and so above the stage's collider.
    /// </summary>
    public static Mesh Turret() => Combine(
        Lathed(Stone, (0.35f, 0), (0.32f, 0.3f), (Radius, 0.35f), (Radius, Top), (0, Top)),
        Around(10, Bar(Stone.Lighter(0.3f), 0.11f, 0.1f, 0.045f).At(0, Top - 0.005f, -0.36f)),
        Many(18, i => Patch(Stone.Darker(0.15f), 0.08f, 0.04f, 0, 0.06f + i % 3 * 0.08f).At(0, 0, -0.348f).Turned(0, i * 20, 0)),
        Combine(Patch(Cocoa, 0.15f, 0.13f, 0, 0.065f), Dot(Cocoa, 0.075f, 0, 0.13f)).At(0, 0, -0.355f).Turned(0, 30, 0),
        OnTop(Dot(Violet.Lighter(0.2f), 0.22f), Dot(Yellow, 0.12f, sides: 4)));

    /// <summary>One row of bricks; every other row begins and ends with a half.</summary>
    private static Mesh Course(int row)
    {
        var brick = Coral.Darker(0.12f);
        // Even rows have whole bricks at -0.25, 0 and 0.25. The odd row has whole ones at 0.125
        // either side and halves at 0.312, so both kinds end near 0.365 with their joints
        // staggered.
        var bricks = row % 2 == 0
            ? Many(3, i => Patch(brick, 0.23f, 0.1f, (i - 1) * 0.25f))
            : Pair(Combine(Patch(brick, 0.23f, 0.1f, 0.125f), Patch(brick, 0.105f, 0.1f, 0.312f)));
        return bricks.At(0, row * 0.118f - 0.17f);
    }

    /// <summary>
    /// The whole window goes into a single coat, so the glass needs its own step of 0.002 in front
    /// of the frame.
    /// </summary>
    private static Mesh Window() =>
        Combine(Patch(Oak, 0.19f, 0.19f), Rosette(4, Patch(Glass, 0.068f, 0.068f, 0.042f, 0.042f)).At(0, 0, -0.002f));
}
