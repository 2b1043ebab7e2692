using static Pastime.Theme.Svg;

namespace Pastime.Arcade;

/// <summary>The picture of a numbered block, one unit across: a white face to tint, and a gloss to lay over it.</summary>
/// <param name="path">The outline in a box of 100 pixels, before it is grown by the rounding.</param>
/// <param name="rounding">The radius of its corners, in pixels.</param>
internal sealed class NumberedLook(string path, float rounding)
{
    public const int SortingOrder = 10;

    private const float Lip = 3;

    private readonly Sprite face = Art.FromSvg($"arcade/block/{path}", () => Document(100, 100,
        Moved($"translate(0 {Lip})", Rounded(path, rounding, Color.Rgb(0xB4B0C8))),
        Moved($"translate(0 {-Lip})", Rounded(path, rounding, Color.White))));

    private readonly Sprite gloss = Art.FromSvg($"arcade/gloss/{path}", () => Document(100, 100,
        "<linearGradient id='shine' gradientUnits='userSpaceOnUse' x1='30' y1='5' x2='50' y2='80'>"
            + "<stop stop-color='#fff' stop-opacity='.42'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></linearGradient>",
        $"<mask id='top' maskUnits='userSpaceOnUse' x='0' y='0' width='100' height='100'>{Rounded(path, rounding - 4, Color.White)}</mask>",
        Moved($"translate(0 {-Lip})", Box(0, 0, 100, 100, 0, "#shine", "mask='url(#top)'"))));

    /// <summary>A polygon whose corners are given in units from the middle, y up.</summary>
    public static NumberedLook Of(float rounding, params Vector2[] corners) =>
        new(Polygon(corners.Select(corner => new Vector2(50 + corner.X * 100, 50 - corner.Y * 100))), rounding);

    /// <param name="radius">In pixels.</param>
    public static NumberedLook Disc(float radius)
    {
        const float Rim = 6;
        var r = radius - Rim;
        return new($"M{50 - r} 50a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z", Rim);
    }

    /// <param name="numberAt">The middle of the room that the shape has for its number.</param>
    /// <param name="room">The width of that room, in pixels.</param>
    public Node Build(Vector2 numberAt, float room, out SpriteRenderer picture, out WorldText number) => new(
        "Look",
        picture = new SpriteRenderer(face) { SortingOrder = SortingOrder },
        new Node("Gloss", new SpriteRenderer(gloss) { SortingOrder = SortingOrder + 1 }),
        new Node("Number", number = new WorldText("", MathF.Min(room * 0.72f, 44), Color.White)
        {
            Box = new Vector2(room, 0),
            Shadow = new(Palette.Shade, Down: 2),
            SortingOrder = SortingOrder + 2,
        }).At(numberAt + new Vector2(0, Lip / 100)));

    private static string Rounded(string path, float rounding, Color color) => Shape(path, color, Stroke(color, 2 * rounding));
}
