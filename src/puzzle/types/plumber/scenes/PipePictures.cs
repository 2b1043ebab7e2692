/*
 * Draws each kind of pipe as two SVG sprites of equal size, a casing and the water laid over it.
 * Casing and Water both stroke the path from Course, so the two layers stay aligned, and both pass
 * their parts to Drawn as a function that makes the document. The ends get a box or a blossom on
 * top. Everything is drawn for the front whose angle is 0; other fronts are reached by turning the
 * picture.
 */
using static Pastime.Theme.Svg;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The pipes at angle 0: a steel casing, and the water in it, which is white so that it can be tinted.</summary>
public static class PipePictures
{
    private const float Side = PipeComponent.DesignSize;
    private const float Middle = Side / 2;
    private const int Petals = 6;
    private const string Stub = "M2 94H94";

    private static readonly Color Steel = Color.Rgb(0x8F92D6);
    private static readonly Color Outline = Color.Rgb(0x1E1D3C);
    private static readonly Color Shaded = Color.Rgb(0xD4D4DC);

    /// <summary>
    /// The 68 wide outline lies under the 56 wide steel, so 6 shows on either side. Later parts
    /// cover earlier ones, which puts the flanges over the run.
    /// </summary>
    public static Sprite Casing(BasePipe kind) => Drawn("casing", kind, () =>
    [
        Run(Course(kind), Outline, 68), Run(Course(kind), Steel, 56),
        .. kind.GetDirections(FrontAtRest(kind)).Select(Flange),
        kind switch
        {
            OnWayPipeIn => Box(30, 26, 136, 136, 40, Steel, Stroke(Outline, 6)),
            OnWayPipeOut => Blossom(31, Outline),
            _ => "",
        },
    ]);

    /// <summary>
    /// White, 30 wide, over 44 of shade leaves a rim of 7 on either side.
    /// </summary>
    public static Sprite Water(BasePipe kind) => Drawn("water", kind, () =>
    [
        Run(Course(kind), Shaded, 44), Run(Course(kind), Color.White, 30),
        kind switch
        {
            OnWayPipeIn => Box(42, 38, 112, 112, 29, Color.White, Stroke(Shaded, 6)),
            OnWayPipeOut => Blossom(25, Shaded) + Blossom(20, Color.White),
            _ => "",
        },
    ]);

    private static Sprite Drawn(string layer, BasePipe kind, Func<string[]> parts) =>
        Art.FromSvg($"plumber/{layer}/{kind.GetPipeNumber()}", () => Document(Side, Side, parts()));

    /// <summary>
    /// Fronts count from 1. First throws if a kind has no front at angle 0.
    /// </summary>
    private static int FrontAtRest(BasePipe kind) => Enumerable.Range(1, kind.FrontCount).First(front => kind.GetEulerZ(front) == 0);

    /// <summary>
    /// The sides that a path touches must be those of the front at rest, or the flanges would sit
    /// away from it: a bend joins east and south, and a stub runs from the west edge to the middle.
    /// </summary>
    private static string Course(BasePipe kind) => kind switch
    {
        StraightPipe => "M1 94H187",
        SingleBentPipe => "M187 94H170A76 76 0 0 0 94 170V187",
        ThreePipe => "M1 94H187M94 94V187",
        _ => Stub,
    };

    private static string Run(string course, Color color, float width) =>
        Shape(course, "none", Stroke(color, width) + " stroke-linecap='butt'");

    /// <summary>
    /// The box is placed at the east edge and turned about the middle, so South, (0, 1), is a
    /// quarter turn clockwise.
    /// </summary>
    private static string Flange(EDirection side) => Moved(
        $"rotate({new Vector2(Point.RelationDirections[side].X, Point.RelationDirections[side].Y).Angle()} {Middle} {Middle})",
        Box(167, 52, 17, 84, 6, Steel.Lighter(0.2f), Stroke(Outline, 6)));

    /// <summary>
    /// Half a step of offset puts the six petals at 30, 90, 150 degrees and so on, 44 from the
    /// middle.
    /// </summary>
    private static string Blossom(float petal, Color color) => string.Concat(Enumerable.Range(0, Petals)
        .Select(index => new Vector2(Middle) + Maths.Direction((index + 0.5f) * 360 / Petals) * 44)
        .Select(centre => Circle(centre.X, centre.Y, petal, color))) + Circle(Middle, Middle, 44, color);
}
