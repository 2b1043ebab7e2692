using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// A sand garden: each stroke leaves a furrow, a trail that lasts and piles up with the others until the wave clears them all. The
/// furrows' rake marks are a picture that repeats along them, and a rope of a repeating picture rings the garden.
/// </summary>
internal static class ZenGarden
{
    private const float FurrowWidth = 0.9f, MarkLength = 0.5f;

    private static readonly Color Sand = Color.Rgb(0xEBD3A6);

    private static readonly Sprite Rake = Art.FromSvg("theme/gallery/rake", () => Svg.Document(40, 60,
        Svg.Box(0, 0, 40, 60, 0, "#c9a56e"), Svg.Box(0, 8, 40, 8, 4, "#f6e3bd"), Svg.Box(0, 26, 40, 8, 4, "#f6e3bd"),
        Svg.Box(0, 44, 40, 8, 4, "#f6e3bd"), Svg.Box(34, 0, 6, 60, 0, "#b89058")));

    private static readonly Sprite Rope = Art.FromSvg("theme/gallery/rope", () => Svg.Document(60, 30,
        Svg.Box(0, 0, 60, 30, 15, "#8a5a3a"), Svg.Box(6, 4, 30, 10, 5, "#c48a5c")));

    public static Node Page()
    {
        var furrows = new Node("Furrows");
        var rope = new LineRenderer(0.35f) { Sprite = Rope, SpriteRepeat = 0.6f, Loop = true, FacesCamera = false, SortingOrder = 2 };
        rope.SetPoints(new(-4.6f, -5.6f, 0), new(4.6f, -5.6f, 0), new(4.6f, 6, 0), new(-4.6f, 6, 0));
        var world = new Node("Garden").With(
            new Node("Sand", new SpriteRenderer(Plates.CardOf(30, Sand)) { Size = new(9.8f, 12.4f) }).At(0, 0.2f),
            new Node("Stone", new SpriteRenderer(Plates.Ball(Palette.Slate)) { Size = new(1.8f, 1.4f), SortingOrder = 3 }).At(2.2f, 3.4f),
            new Node("Rope", rope), furrows.Add(new Raking(furrows)).Node);
        return DrawingGallery.Page("Zen", Stage.Flat(Backdrops.Desert), world, "Zen garden",
            Button("Wave", "Send the wave", Tone.Repeat, () => Wave(furrows)).Width(520).BottomCenter(190));
    }

    private static void Wave(Node furrows)
    {
        foreach (var furrow in furrows.Children)
            furrow.Get<TrailRenderer>().Clear();
    }

    /// <summary>A finger on the sand draws a new furrow, which stays behind when it lifts.</summary>
    private sealed class Raking(Node furrows) : Component
    {
        private Node? drawing;

        protected override void OnUpdate()
        {
            var point = DrawingGallery.PointerInWorld();
            var onSand = MathF.Abs(point.X) < 4.4f && point.Y is > -5.4f and < 5.8f;
            if (Input.PointerPressed && onSand)
            {
                var trail = new TrailRenderer(FurrowWidth, life: float.PositiveInfinity)
                {
                    Sprite = Rake,
                    SpriteRepeat = MarkLength,
                    FacesCamera = false,
                    SortingOrder = 1,
                    Spacing = 0.1f,
                };
                drawing = furrows.With(new Node($"Furrow{furrows.Children.Count}", trail).At(point)).Children[^1];
            }

            if (Input.PointerHeld && drawing is not null && onSand)
                drawing.Position = point;
            if (Input.PointerReleased)
                drawing = null;
        }
    }
}
