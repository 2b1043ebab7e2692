namespace Pastime.Theme;

/// <summary>
/// Two thousand sprites that turn as they wander an arena, each sorted by its height so that lower ones cover higher ones, and two
/// dozen labels in the world over them: as much as a crowded arena game shows.
/// </summary>
internal static class SpriteArena
{
    private const int Count = 2000, Labels = 24;
    private const float HalfWidth = 5.2f, HalfHeight = 7.1f, Middle = -0.7f;

    public static void Build(Scene scene)
    {
        var rng = new Random(7);
        Sprite[] looks = [Plates.Ball(Palette.Coral), Plates.Tile(Palette.Teal), Plates.Ball(Palette.Amber), Specks.Star];
        var crowd = new Node("Crowd");
        for (var i = 0; i < Count; i++)
        {
            var place = new Vector3((rng.NextSingle() * 2 - 1) * HalfWidth, Middle + (rng.NextSingle() * 2 - 1) * HalfHeight, 0);
            crowd.With(new Node($"Mover{i}", new SpriteRenderer(looks[i % looks.Length]) { Size = new(0.32f, 0.32f) }, new Wander(i))
                .At(place));
        }

        for (var i = 0; i < Labels; i++)
        {
            var label = new WorldText($"Snake {i + 1}", 34, Palette.White) { Outline = new Outline(Palette.Ink, 6), SortingOrder = 10_000 };
            crowd.With(new Node($"Label{i}", label, new Wander(i * 7 + 3)).At((i % 4 - 1.5f) * 2.4f, (i / 4 - 2.5f) * 2.6f - 0.7f));
        }

        var camera = Stage.Flat(Backdrops.Ink);
        scene.Add(camera, crowd, StressPages.Caption(camera, StressPages.Sprites, "2,000 sprites", "Turning, sorted by height, with 24 labels"));
    }

    /// <summary>Drifts round a point of its own and turns; lower sprites are drawn over higher ones.</summary>
    private sealed class Wander(int seed) : Component
    {
        private Vector3 home;
        private SpriteRenderer? sprite;

        protected override void OnStart() => (home, sprite) = (Node.Position, Node.Find<SpriteRenderer>());

        protected override void OnUpdate()
        {
            var t = Time.Now * (0.6f + seed % 5 * 0.1f) + seed;
            // Turned first, so that the pose is worked out once, when the position is set.
            if (sprite is not null)
                Node.Angle = t * 60 % 360;
            Node.Position = home + new Vector3(MathF.Cos(t), MathF.Sin(t * 1.3f), 0) * 0.6f;
            if (sprite is not null)
                sprite.SortingOrder = -(int)(Node.Position.Y * 100);
        }
    }
}
