namespace Pastime.Engine;

/// <summary>Makes sprites. Asking is cheap: nothing is parsed or rasterised until a sprite is drawn.</summary>
public static class Art
{
    private static readonly string[] Extensions = [".svg", ".png", ".jpg"];
    private static readonly Dictionary<string, Sprite> files = [];
    private static readonly Dictionary<string, Sprite> made = [];

    /// <summary>An embedded picture, by its path without the extension. A missing one is a fault.</summary>
    public static Sprite Load(string path)
    {
        if (Find(path) is { } sprite)
            return sprite;
        Faults.Missing("picture", path);
        return Sprite.White;
    }

    /// <summary>Like <see cref="Load"/>, for a picture that need not exist.</summary>
    public static Sprite? Find(string path)
    {
        if (files.TryGetValue(path, out var known))
            return known;
        var sprite = Extensions.Select(extension => path + extension).FirstOrDefault(Content.Exists) switch
        {
            null => null,
            var file when file.EndsWith(".svg") => new SvgSprite(() => Content.ReadText(file)!) { Name = NameOf(path) },
            var file => FromBytes(Content.ReadBytes(file)!, NameOf(path)),
        };
        return sprite is null ? null : files[path] = sprite;
    }

    /// <summary>A handle on a folder of embedded pictures, such as "games/arcade/tower/art".</summary>
    public static ArtFolder Folder(string path) => new(path.TrimEnd('/'));

    /// <summary>A picture drawn by code. The key stands for the drawing, so it must hold all that the drawing depends on.</summary>
    public static Sprite FromSvg(string key, Func<string> svg) =>
        made.TryGetValue(key, out var sprite) ? sprite : made[key] = new SvgSprite(svg) { Name = key };

    /// <summary>A PNG or JPEG picture, or null when the bytes are not one.</summary>
    public static Sprite? FromBytes(byte[] bytes, string name = "") => BitmapSprite.Open(bytes, name);

    /// <summary>The same picture with a rim, in design pixels, that keeps its size when the sprite is stretched.</summary>
    public static Sprite WithBorder(this Sprite sprite, Edges border) =>
        new Variant(sprite) { Name = sprite.Name, Pivot = sprite.Pivot, Border = border };

    /// <inheritdoc cref="WithBorder(Sprite, Edges)"/>
    public static Sprite WithBorder(this Sprite sprite, float border) => sprite.WithBorder(new Edges(border));

    /// <summary>The same picture with another point on the node: (0, 0) is bottom left, (1, 1) top right.</summary>
    public static Sprite WithPivot(this Sprite sprite, float x, float y) =>
        new Variant(sprite) { Name = sprite.Name, Pivot = new Vector2(x, y), Border = sprite.Border };

    /// <summary>
    /// The same picture, painted at most so many pixels across however large it is shown, and stretched smoothly beyond that: for
    /// a soft shape (a blurred shadow, a glow) that a camera may bring close, where more pixels would show nothing new but cost a
    /// painting of millions of them at every step of the way in.
    /// </summary>
    public static Sprite WithMostPixels(this Sprite sprite, float pixels) =>
        new Variant(sprite) { Name = sprite.Name, Pivot = sprite.Pivot, Border = sprite.Border, MostPixels = pixels };

    /// <summary>Loads the SVG libraries, which is slow the first time. Safe on any thread.</summary>
    public static void WarmUp() => SvgSprite.WarmUp();

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private sealed class Variant(Sprite source) : Sprite
    {
        public float MostPixels { get; init; } = float.MaxValue;

        public override Vector2 Size => source.Size;

        public override TextureRegion Resolve(float scale) => source.Resolve(MathF.Min(scale, MostPixels / MathF.Max(Size.X, Size.Y)));
    }
}

/// <summary>The embedded pictures of one folder, by name: <c>art["block"]</c>.</summary>
public sealed class ArtFolder(string path)
{
    private readonly Dictionary<string, Sprite> known = [];

    public Sprite this[string name] => known.TryGetValue(name, out var sprite) ? sprite : known[name] = Art.Load($"{path}/{name}");

    /// <summary>The names of the pictures in this folder and below it, sorted.</summary>
    public IEnumerable<string> Names => Content.InFolder(path).Select(file => Path.ChangeExtension(file, null)[(path.Length + 1)..]);

    public Sprite? Find(string name) => Art.Find($"{path}/{name}");

    public ArtFolder Folder(string name) => Art.Folder($"{path}/{name}");
}
