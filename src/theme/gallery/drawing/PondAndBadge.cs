/*
 * Builds a gallery page of nine drifting lilies, a label bent on a curve and a line of text with a
 * count. Each lily moves itself every frame; when its leaf leaves view it waits briefly, jumps
 * back to its starting place and grows from nothing. The lilies add to one static count, which the
 * pond's counter zeroes on start and writes out every frame.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>Water lilies that drift off and grow again where they began once no camera sees them, under a badge bent on a circle.</summary>
internal static class PondAndBadge
{
    private const int Lilies = 9;
    private const float Drift = 1.6f, RegrowDelay = 0.3f, GrowTime = 0.5f;

    public static Node Page()
    {
        var pond = new Node("Pond").With([.. Enumerable.Range(0, Lilies).Select(Lily)]);
        var badge = Ui.Box("Badge",
            new Label("Water lilies of the quiet pond", 64, Palette.White) { Wrap = false, BestFit = false, Bend = new TextBend(520, 1) })
            .Size(1000, 120);
        var regrown = Text("Regrown", "Grown again: 0", TypeSize.Body, Palette.White);
        pond.Add(new Counter(regrown));
        return DrawingGallery.Page("Pond", Stage.Flat(Backdrops.Deep), pond, "Leaving the view",
            badge.TopCenter(420), regrown.BottomCenter(200));
    }

    private static Node Lily(int index)
    {
        var leaf = new SpriteRenderer(Plates.Ball(Palette.Green)) { Size = new(1.8f, 1.8f) };
        // The remainder picks the column and the whole division the row: index 4 stands at x = 0,
        // y = -0.8.
        return new Node($"Lily{index}", leaf).With(
            new Node("Flower", new SpriteRenderer(Specks.Star) { Size = new(0.8f, 0.8f), SortingOrder = 1 }).Tint(Palette.Pink))
            .At(-3.5f + index % 3 * 3.5f, -5 + index / 3 * 4.2f).Add(new Drifting(index)).Node;
    }

    /// <summary>Counts the lilies that have grown anew.</summary>
    private sealed class Counter(Node text) : Component
    {
        public static int Regrown;

        protected override void OnStart() => Regrown = 0;

        protected override void OnUpdate() => text.SetText($"Grown again: {Regrown}");
    }

    private sealed class Drifting(int index) : Component
    {
        private Vector3 start;

        protected override void OnStart()
        {
            // Kept before drifting changes Position, because Regrow needs the way back.
            start = Node.Position;
            Node.Get<SpriteRenderer>().LeftView.Add(() => After(RegrowDelay, Regrow), this);
        }

        protected override void OnUpdate()
        {
            var angle = index * 2.4f;
            // The remainder gives three speeds: 1.6, 2.24 and 2.88 units a second.
            Node.Position += new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * Drift * (1 + index % 3 * 0.4f) * Time.Delta;
        }

        private void Regrow()
        {
            Counter.Regrown++;
            Node.Position = start;
            Node.Scale = Vector3.Zero;
            // Even lilies grow to 0.8 and odd ones to 1, drifting on meanwhile.
            Node.ScaleTo(0.8f + 0.2f * (index % 2), GrowTime).Ease(Ease.InCirc);
        }
    }
}
