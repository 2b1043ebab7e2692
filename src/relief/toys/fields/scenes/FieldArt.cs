using System.Buffers.Binary;

namespace Pastime.Relief.Toys.Fields;

internal static class FieldArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/fields/art");

    /// <summary>A soft band of light across the board.</summary>
    public static Sprite Reflection => art["reflection"];

    /// <summary>The side in pixels of each of the sequin picture's two squares, and how many of them a soft edge takes.</summary>
    private const int SequinPixels = 64, SequinEdge = 2;

    /// <summary>The share of a square of the sequin picture that its disc fills across.</summary>
    public const float SequinFill = (SequinPixels - 2f) / SequinPixels;

    /// <summary>The share of a sequin's disc that its face fills across, inside the rim.</summary>
    public const float SequinFace = 0.9f / 1.12f;

    /// <summary>How dark a sequin's face gets on the side away from the light.</summary>
    private const float Sheen = 0.74f;

    /// <summary>The sequin's rim, darker than its face.</summary>
    public static readonly Color SequinRim = new(0.62f, 0.62f, 0.66f);

    /// <summary>Where in the sequin picture a whole sequin lies, a white face inside its rim, and where a plain white disc does.</summary>
    public static readonly (Vector2 From, Vector2 To) SequinWhole = (new(0, 0), new(0.5f, 1)), SequinPlain = (new(0.5f, 0), new(1, 1));

    /// <summary>
    /// Two squares side by side, each with a clear margin round its disc, to take a sequin's colours: a whole sequin, and a plain
    /// disc. Painted once at one size, as every sequin on the board must show the same texture to be drawn with the others in one
    /// call, whatever pixels it covers; its edges are soft enough to stay smooth shown at half its size.
    /// </summary>
    public static Sprite Sequin { get; } = new TextureSprite(SequinPicture());

    private static Texture SequinPicture()
    {
        const int side = SequinPixels;
        var texture = new Texture(2 * side, side);
        var (middle, radius) = (side / 2f, side * SequinFill / 2);
        float Inside(float distance, float edge) => Maths.Clamp01((edge - distance) / SequinEdge + 0.5f);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var distance = MathF.Sqrt(MathF.Pow(x + 0.5f - middle, 2) + MathF.Pow(y + 0.5f - middle, 2));
                var alpha = Inside(distance, radius);
                // Lit from one corner: full colour there, falling off across the disc, so each sequin reads as a little dish of
                // metal on a board of its own colour.
                var across = Maths.Clamp01(0.5f + (x + y + 1 - 2 * middle) / (4 * radius));
                var lit = Maths.Lerp(1, Sheen, across);
                var shade = Color.Lerp(SequinRim, Color.White, Inside(distance, radius * SequinFace)) * new Color(lit, lit, lit, 1);
                var row = y * 2 * side;
                Put(row + x, new Color(shade.R * alpha, shade.G * alpha, shade.B * alpha, alpha));
                Put(row + side + x, new Color(lit * alpha, lit * alpha, lit * alpha, alpha));
            }
        }

        return texture;

        void Put(int pixel, Color premultiplied) => BinaryPrimitives.WriteUInt32LittleEndian(texture.Pixels.AsSpan(4 * pixel), premultiplied.Pack());
    }

    /// <summary>A tuft of hair standing from its root at the bottom to its tip, white to take the fur's colour.</summary>
    public static Sprite Hair => art["hair"].WithPivot(0.5f, 0.1f);
}
