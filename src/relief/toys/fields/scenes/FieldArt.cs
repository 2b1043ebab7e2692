namespace Pastime.Relief.Toys.Fields;

internal static class FieldArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/fields/art");

    /// <summary>A soft band of light across the board.</summary>
    public static Sprite Reflection => art["reflection"];

    /// <summary>The sequin picture's side in pixels, and how many of them its disc's soft edge takes.</summary>
    private const int SequinPixels = 64, SequinEdge = 2;

    /// <summary>The share of the sequin picture's width that its disc fills.</summary>
    public const float SequinFill = (SequinPixels - 2f) / SequinPixels;

    /// <summary>
    /// A white disc with a clear margin round it, to take a sequin's colours. Painted once at one size, as every sequin on the board
    /// must show the same texture to be drawn with the others in one call, whatever pixels it covers; its edge is soft enough to
    /// stay smooth shown at half its size.
    /// </summary>
    public static Sprite Sequin { get; } = new TextureSprite(Disc(SequinPixels, SequinEdge));

    private static Texture Disc(int side, float edge)
    {
        var texture = new Texture(side, side);
        var (middle, radius) = (side / 2f, side * SequinFill / 2);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var distance = MathF.Sqrt(MathF.Pow(x + 0.5f - middle, 2) + MathF.Pow(y + 0.5f - middle, 2));
                var alpha = (byte)MathF.Round(255 * Maths.Clamp01((radius - distance) / edge + 0.5f));
                texture.Pixels.AsSpan((y * side + x) * 4, 4).Fill(alpha);
            }
        }

        return texture;
    }

    /// <summary>A tuft of hair standing from its root at the bottom to its tip, white to take the fur's colour.</summary>
    public static Sprite Hair => art["hair"].WithPivot(0.5f, 0.1f);
}
