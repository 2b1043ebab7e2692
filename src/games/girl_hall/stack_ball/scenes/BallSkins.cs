/*
 * Draws the balls in code: a picture is put together as SVG, wrapped round a mesh as its coat, and
 * joined by an optional trim of coloured solids. Ball does this for the round ones by laying marks
 * over a plain ground, while Dice brings its own mesh and picture. The small helpers below return
 * either SVG text for a picture or a mesh for a trim. A skin's place in BallSkins.All is the
 * ball's id, which the templates, the store's cells and the chosen skin go by, so a new ball
 * belongs at the end.
 */
using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall.StackBall;

/// <summary>How a ball looks: a mesh of radius 1 with a picture round it, whatever sticks out of it, and the paint it splashes.</summary>
internal sealed record BallSkin(Mesh Body, Material Coat, Mesh? Trim, Color Paint)
{
    /// <summary>
    /// Trims wear this as it is and take their colours from the painted mesh; coats are copies of
    /// it with a picture added.
    /// </summary>
    public static readonly Material Gloss = Material.Plain with { Gloss = 0.6f, ReceivesShadow = false };

    /// <summary>
    /// The trim hangs under the body's node, so scaling or turning the result moves both together.
    /// </summary>
    public Node Build(string name) => new(
        name, new MeshRenderer(Body, Coat), Trim is null ? null : new Node("Trim", new MeshRenderer(Trim, Gloss)));
}

/// <summary>The fifteen balls. A picture is 360 x 180, one unit to the degree, with the ball's front in its middle.</summary>
internal static class BallSkins
{
    /// <summary>
    /// These meshes and colours must stay above All: static fields are set in the order they are
    /// written, and All reads them while it is being built.
    /// </summary>
    private static readonly Mesh Globe = Shapes.Sphere(1, 24);
    private static readonly Mesh Bead = Shapes.Sphere(1, 12);
    private static readonly Color Orange = Color.Rgb(0xFF8A2B);
    private static readonly Color Red = Color.Rgb(0xF43F55);
    private static readonly Color Yellow = Color.Rgb(0xFFDB45);
    private static readonly Color Piglet = Color.Rgb(0xFFB0CC);

    /// <summary>
    /// Later marks cover earlier ones, as with the panda's white glints on its dark patches. The
    /// left and right edges meet at the back, so the basketball draws its seam at both 0 and 360:
    /// half of each 5-wide line falls outside the picture, and the halves join. The football's side
    /// patches from neighbouring steps coincide, as 36 + 36 and 108 - 36 are both 72. The beach
    /// ball's stripes start at 0, 60, 120 and so on, and being 36 wide leave 24 of white between
    /// them.
    /// </summary>
    public static IReadOnlyList<BallSkin> All { get; } =
    [
        Ball("smile", Blue, null, Eyes(), Smile(), Cheeks()),
        Ball("basketball", Orange, null,
            Line("M0 90H360M180 0V180M0 0V180M360 0V180", Ink, 5), Oval(90, 90, 56, 56, "none", Stroke(Ink, 5)),
            Oval(270, 90, 56, 56, "none", Stroke(Ink, 5))),
        Ball("melon", Green, Shapes.Cylinder(0.08f, 0.4f, sides: 6).Turned(0, 0, -20).At(0.05f, 1.1f).Painted(Green.Darker(0.5f)),
            Round(9, x => Line($"M{x} 0v30l6 15l-10 15l10 15l-10 15l10 15l-10 15l4 15v45", Green.Darker(0.55f), 15))),
        Ball("football", White, null,
            Box(0, 0, 360, 18, 0, Ink), Box(0, 162, 360, 18, 0, Ink),
            Round(5, x => Patch(x, 68) + Patch(x + 36, 118) + Patch(x - 36, 118) + Line($"M{x} 0V68l36 50M{x} 68l-36 50v60", Ink, 2))),
        Ball("beach", White, null, Round(6, x => Box(x - 30, 22, 36, 136, 0, Cycle((int)x / 60))), Box(0, 0, 360, 22, 0, Coral)),
        Ball("king", Amber, Crown(), Eyes(), Shape("M180 100q-14-10-34 8q20 12 34-1q14 13 34 1q-20-18-34-8", White)),
        Ball("panda", White, Pair(Bead.Scaled(0.34f, 0.34f, 0.2f).At(0.68f, 0.8f).Painted(Ink)),
            Oval(156, 82, 17, 20, Ink), Oval(204, 82, 17, 20, Ink), Circle(159, 79, 6, White), Circle(201, 79, 6, White),
            Oval(180, 100, 7, 5, Ink), Line("M170 111q10 8 20 0", Ink, 3)),
        Ball("pig", Piglet, Pair(Shapes.Cone(0.32f, 0.55f, sides: 10).Turned(0, 0, -35).At(0.64f, 0.88f).Painted(Pink)),
            Eyes(70), Oval(180, 98, 23, 16, Pink.Darker(0.1f)), Oval(172, 98, 4, 6, Ink), Oval(188, 98, 4, 6, Ink)),
        Ball("planet", Violet, Shapes.Torus(1.3f, 0.16f, 20).Scaled(1, 0.4f, 1).Turned(-12, 0, 20).Painted(Yellow),
            Box(0, 40, 360, 14, 0, Pink), Box(0, 68, 360, 9, 0, Violet.Lighter(0.5f)), Box(0, 112, 360, 18, 0, Pink)),
        Ball("eight", Ink.Lighter(0.08f), null,
            Circle(180, 86, 33, White), Circle(180, 75, 9, "none", Stroke(Ink, 6)), Circle(180, 95, 11, "none", Stroke(Ink, 6))),
        Ball("chick", Yellow, Chick(), Eyes(74), Cheeks()),
        Dice(),
        Ball("strawberry", Red, Leaves(),
            Round(12, x => string.Concat(Enumerable.Range(0, 5).Select(row => Oval(x - row % 2 * 15, 46 + row * 22, 3, 5, Yellow))))),
        Ball("frog", Color.Rgb(0x8FDB4B), FrogEyes(), Oval(180, 160, 70, 42, Paper), Line("M146 86q34 30 68 0", Ink, 5), Cheeks()),
        Ball("urchin", Teal, Spikes(), Eyes(), Circle(180, 106, 7, Ink)),
    ];

    /// <summary>
    /// The ground goes first, or it would hide the marks; its colour also serves as the splash
    /// paint.
    /// </summary>
    private static BallSkin Ball(string key, Color color, Mesh? trim, params string[] marks) =>
        new(Globe, Coat(key, Document(360, 180, [Box(0, 0, 360, 180, 0, color), .. marks])), trim, color);

    private static Material Coat(string key, string picture) =>
        BallSkin.Gloss with { Picture = Art.FromSvg("stack_ball/" + key, () => picture) };

    /// <summary>
    /// Spaces the marks evenly, half a step in from the edge: five fall at 36, 108, 180, 252 and
    /// 324. An odd count thus puts one at the front.
    /// </summary>
    private static string Round(int count, Func<float, string> mark) =>
        string.Concat(Enumerable.Range(0, count).Select(i => mark((i + 0.5f) * 360 / count)));

    /// <summary>
    /// The eyes sit 20 degrees either side of the front. Both glints shift the same way, up and to
    /// the left, as if from one light. A smaller y lifts the eyes to leave room for a snout or
    /// beak.
    /// </summary>
    private static string Eyes(float y = 80) =>
        Oval(160, y, 8, 11, Ink) + Oval(200, y, 8, 11, Ink) + Circle(158, y - 4, 3.2f, White) + Circle(198, y - 4, 3.2f, White);

    private static string Smile() => Shape("M167 99h26q-2 16-13 16t-13-16", Ink) + Oval(180, 111, 6, 3.5f, Coral);

    private static string Cheeks() => Oval(141, 100, 10, 7, Piglet) + Oval(219, 100, 10, 7, Piglet);

    private static string Patch(float x, float y) => Shape(Polygon(Outlines.Regular(5, 20).Select(at => at + new Vector2(x, y))), Ink);

    /// <summary>
    /// Takes the part for one side and mirrors it across x = 0, tilt included: an ear at x 0.68
    /// gets its twin at -0.68.
    /// </summary>
    private static Mesh Pair(Mesh right) => Shapes.Combine(right, right.Scaled(-1, 1, 1));

    /// <summary>
    /// Turns copies about the y axis, so the part must already stand off that axis, or the copies
    /// would merely turn on the spot.
    /// </summary>
    private static Mesh Circlet(int count, Mesh part) =>
        Shapes.Combine(Enumerable.Range(0, count).Select(i => part.Turned(0, i * 360f / count, 0)));

    private static Mesh Crown() => Shapes.Combine(
        Shapes.Cylinder(0.55f, 0.3f, sides: 12).At(0, 0.95f).Painted(Red),
        Circlet(6, Shapes.Cone(0.2f, 0.55f, sides: 6).Turned(14, 0, 0).At(0, 1.28f, 0.47f)).Painted(Yellow));

    /// <summary>
    /// The ball's front faces -z, so the beak, a cone pointing up, is tipped by -90 degrees and set
    /// at z -1.1.
    /// </summary>
    private static Mesh Chick() => Shapes.Combine(
        Shapes.Cone(0.2f, 0.4f, sides: 10).Turned(-90, 0, 0).At(0, -0.05f, -1.1f).Painted(Orange),
        Pair(Bead.Scaled(0.12f, 0.28f, 0.12f).Turned(0, 0, -25).At(0.12f, 1.1f)).Painted(Red),
        Pair(Bead.Scaled(0.16f, 0.42f, 0.3f).Turned(0, 0, 35).At(1.04f, -0.2f)).Painted(Amber));

    private static Mesh Leaves() =>
        Circlet(5, Bead.Scaled(0.2f, 0.08f, 0.45f).Turned(-8, 0, 0).At(0, 1.02f, 0.36f)).Painted(Green);

    /// <summary>
    /// The pupil's front reaches z -0.77 and the white's only -0.71, so the pupil shows through by
    /// 0.06.
    /// </summary>
    private static Mesh FrogEyes() => Pair(Shapes.Combine(
        Bead.Scaled(0.36f).At(0.45f, 0.8f, -0.35f).Painted(White), Bead.Scaled(0.17f).At(0.44f, 0.82f, -0.6f).Painted(Ink)));

    private static Mesh Spikes()
    {
        // Raised before it is turned, so each turn swings the spike round the ball's centre. Nine
        // steps of 40 degrees close the circle seen from the front, and the tenth leans forward
        // out of it.
        var spike = Shapes.Cone(0.2f, 0.5f, sides: 6).At(0, 1.15f).Painted(Yellow);
        return Shapes.Combine(Enumerable.Range(0, 9).Select(i => spike.Turned(0, 0, i * 40)).Append(spike.Turned(-45, 0, 0)));
    }

    /// <summary>
    /// Does not go through Ball, as a box needs a square face and not a picture measured in
    /// degrees. The tilt is in the mesh itself, so it holds wherever the ball is shown.
    /// </summary>
    private static BallSkin Dice()
    {
        (float X, float Y)[] pips = [(28, 28), (72, 28), (28, 72), (72, 72)];
        var face = Document(
            100, 100, [Box(0, 0, 100, 100, 0, White), Circle(50, 50, 11, Red), .. pips.Select(at => Circle(at.X, at.Y, 9, Ink))]);
        return new(Shapes.Box(1.6f, 1.6f, 1.6f, 0.28f).Turned(-15, 30, 0), Coat("dice", face), null, White);
    }
}
