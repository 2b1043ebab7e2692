/*
 * Shows two uses of hiding part of a picture: bubbles that dissolve and a ribbon uncovered along
 * its length. Page builds the scene and gives one paste material to both the ribbon's renderer and
 * Squeeze, which lowers its cut-off while the tube is held. Each bubble carries its own Floating,
 * which rises, waits for a touch, dissolves and starts over, with no state shared between bubbles.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>Soap bubbles that dissolve when touched, and a ribbon of toothpaste that a cut-off reveals as it is squeezed out.</summary>
internal static class DissolveAndReveal
{
    private const int Bubbles = 7;
    /// <summary>
    /// At this speed the whole ribbon takes 1 / 0.35, or about 2.9 seconds, of holding.
    /// </summary>
    private const float DissolveTime = 1.2f, Rise = 0.9f, PasteSpeed = 0.35f;

    public static Node Page()
    {
        // A cut-off of 1 hides the whole ribbon until the first squeeze.
        var paste = new Material(Color.White) { Lit = false, Cutoff = 1 };
        var world = new Node("Bathroom").With(
            new Node("Tube", new MeshRenderer(Shapes.Capsule(0.55f, 3.6f), Palette.Teal)).At(-1.2f, 5.2f).Turned(0, 0, 90),
            new Node("Cap", new MeshRenderer(Shapes.Cylinder(0.32f, 0.5f, bevel: 0.05f), Palette.Paper)).At(0.85f, 5.2f).Turned(0, 0, 90),
            new Node("Paste", new MeshRenderer(Ribbon(), paste) { SortingOrder = 3 }, new Squeeze(paste)),
            new Node("Bubbles").With([.. Enumerable.Range(0, Bubbles).Select(Bubble)]));
        return DrawingGallery.Page("Dissolve", Stage.Flat(Backdrops.Sea), world, "Dissolve and reveal",
            HintPill("Hint", "Pop the bubbles; hold the tube to squeeze").BottomCenter(190));
    }

    /// <summary>
    /// The index gives each bubble its own column, starting height and rhythm.
    /// </summary>
    private static Node Bubble(int index) =>
        new Node($"Bubble{index}", new SpriteRenderer(Specks.Bubble) { Size = new(1.5f, 1.5f), SortingOrder = 4 }, new Floating(index));

    /// <summary>A ribbon that curls down from the nozzle; its texture coordinate u runs from 1 at the nozzle to 0 at the tip.</summary>
    private static Mesh Ribbon()
    {
        const int Steps = 80;
        const float Half = 0.26f;
        var points = Enumerable.Range(0, Steps + 1).Select(i =>
        {
            // Runs backwards, so that point 0 is the tip and point 80 the nozzle at (1.3, 5.2),
            // level with the tube. The texture coordinate below relies on this order.
            var t = 1 - (float)i / Steps;
            return new Vector2(1.3f + 2.2f * t - 1.6f * MathF.Sin(t * 5.5f) * t, 5.2f - 9 * t + 0.8f * MathF.Sin(t * 9));
        }).ToArray();
        var (vertices, uvs, colors, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<Color>(), new List<int>());
        for (var i = 0; i <= Steps; i++)
        {
            // The direction comes from the neighbours on both sides; at the two ends the clamped
            // index leaves just one.
            var along = points[Math.Min(i + 1, Steps)] - points[Math.Max(i - 1, 0)];
            var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * Half;
            // Four vertices to a row: the middle strip is coral from edge to edge, and the outer
            // two blend from paper to coral.
            foreach (var (side, color) in new[] { (-1f, Palette.Paper), (-0.3f, Palette.Coral), (0.3f, Palette.Coral), (1f, Palette.Paper) })
            {
                vertices.Add((points[i] + across * side).WithZ(0));
                uvs.Add(new Vector2((float)i / Steps, (side + 1) / 2));
                colors.Add(color);
            }

            // The last row has no row after it to join.
            if (i == Steps)
                continue;
            for (var strip = 0; strip < 3; strip++)
            {
                // Adding 4 gives the same place in the next row. Row 2, strip 1 has a = 9 and b =
                // 10, which makes the triangles 9, 13, 10 and 10, 13, 14.
                var (a, b) = (i * 4 + strip, i * 4 + strip + 1);
                triangles.AddRange([a, a + 4, b, b, a + 4, b + 4]);
            }
        }

        return new Mesh([.. vertices], [.. triangles]) { Uvs = [.. uvs], Colors = [.. colors] };
    }

    /// <summary>While the finger holds the tube, paste comes out: the ribbon's cut-off falls from 1 (nothing) to 0 (all of it).</summary>
    private sealed class Squeeze(Material paste) : Component
    {
        protected override void OnUpdate()
        {
            var world = DrawingGallery.PointerInWorld();
            // A box round the tube, 0.9 above and below its middle at 5.2.
            if (Input.PointerHeld && world.Y > 4.3f && world.Y < 6.1f && world.X is > -3.4f and < 1.2f)
                paste.Cutoff -= PasteSpeed * Time.Delta;
            // Starts afresh only on release and only once all the paste is out; a tube let go
            // early keeps its ribbon and carries on at the next squeeze.
            if (paste.Cutoff <= 0 && Input.PointerReleased)
                paste.Cutoff = 1;
        }
    }

    /// <summary>Rises, breathing, until a finger touches it; then dissolves and starts again from below.</summary>
    private sealed class Floating(int index) : Component
    {
        /// <summary>
        /// Below zero while the bubble floats; from zero up, the seconds since it was touched.
        /// </summary>
        private float popped = -1;

        /// <summary>
        /// Spreads the first heights from -7 to 5, two units apart, so the bubbles do not arrive in
        /// one row.
        /// </summary>
        protected override void OnStart() => Respawn(height: -7 + index * 2);

        protected override void OnUpdate()
        {
            var renderer = Node.Get<SpriteRenderer>();
            var breath = 1 + 0.1f * MathF.Sin(Time.Now * 2 + index);
            Node.Scale = new Vector3(breath, breath, 1);
            if (popped >= 0)
            {
                popped += Time.Delta;
                // Quick at first: half the time, 0.6 seconds, already gives about 0.71.
                renderer.Dissolve = Easing.At(Ease.OutSine, popped / DissolveTime);
                if (popped >= DissolveTime)
                    Respawn(height: -8);
                // A dissolving bubble neither drifts nor takes another touch.
                return;
            }

            Node.Position += new Vector3(0.3f * MathF.Sin(Time.Now + index * 2) * Time.Delta, Rise * Time.Delta, 0);
            if (Node.Position.Y > 8)
                Respawn(height: -8);
            // 0.75 is half the sprite's size, leaving the breathing aside. Each bubble tests for
            // itself, so one press can pop two that overlap.
            if (Input.PointerPressed && Vector2.Distance(DrawingGallery.PointerInWorld().XY(), Node.Position.XY()) < 0.75f)
                popped = 0;
        }

        private void Respawn(float height)
        {
            (popped, Node.Get<SpriteRenderer>().Dissolve) = (-1, 0);
            // The fraction scatters the columns between -4 and 4: index 1 lands at -1.04, index 3
            // at -3.12. A bubble returns to the same column each time, its drift dropped.
            Node.Position = new Vector3(-4 + 8 * ((index * 0.37f) % 1), height, 0);
        }
    }
}
