/*
 * Lays out a grid of sprites and gives their renderers, indexed as row * Columns + column, to one
 * component that animates them. In each frame Follow moves a point after the finger and sets
 * target angles near it, then Turn brings the sequins listed as turning closer to their targets.
 * Turn runs without a touch too, so flips begun before the finger lifts are finished.
 */
namespace Pastime.Theme;

/// <summary>
/// A board of 1,500 two-sided sequins. A follower chases the finger at a bounded speed; the sequins it passes turn to their other
/// face when it moves up and back when it moves down, each in a short flip. One component keeps them all.
/// </summary>
internal static class SequinField
{
    private const int Columns = 30, Rows = 50;
    private const float Gap = 0.34f, Reach = 0.45f, LeastRise = 0.01f, Chase = 10, Step = 0.4f, FlipTime = 0.12f;

    public static void Build(Scene scene)
    {
        var field = new Node("Sequins");
        var renderers = new SpriteRenderer[Columns * Rows];
        var disc = Plates.Ball(Color.White);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var renderer = new SpriteRenderer(disc) { Size = new(0.36f, 0.36f), Color = Face };
                renderers[row * Columns + column] = renderer;
                // Odd rows are shifted by half a gap against even ones, like bricks; the quarter
                // offsets keep the whole centred, from -5.015 to 5.015.
                var x = (column - Columns / 2f + (row % 2 == 0 ? 0.25f : 0.75f)) * Gap;
                field.With(new Node($"Sequin{row * Columns + column}", renderer).At(x, (row - Rows / 2f) * Gap * 0.75f));
            }
        }

        field.Add(new Board(renderers));
        var camera = Stage.Flat(Backdrops.Festive);
        scene.Add(camera, field, StressPages.Caption(camera, StressPages.Sequins, "1,500 sequins", "Brush up and down to turn them"));
    }

    private static readonly Color Face = Palette.Pink.Lighter(0.2f), Back = Color.Rgb(0xD8DCE8);

    private sealed class Board(SpriteRenderer[] sequins) : Component
    {
        private readonly float[] angles = new float[sequins.Length];
        private readonly float[] targets = new float[sequins.Length];
        private readonly List<int> turning = [];
        private Vector3 follower, wanted;
        private bool touching;

        protected override void OnUpdate()
        {
            Follow();
            Turn();
        }

        private void Follow()
        {
            // A new touch puts the follower right under the finger, so it doesn't sweep across
            // from where the last one ended.
            if (Input.PointerPressed)
                (follower, touching) = (Finger(), true);
            if (Input.PointerReleased)
                touching = false;
            if (!touching)
                return;

            wanted = Finger();
            var before = follower;
            var away = wanted - follower;
            // Reach, 0.45, is more than the longest move of 0.4, so the circles of two frames
            // overlap and a fast brush leaves no gaps.
            follower = away.Length() < Step ? Vector3.Lerp(follower, wanted, Time.Delta * Chase) : follower + Vector3.Normalize(away) * Step;
            var moved = follower - before;
            if (MathF.Abs(moved.Y) <= LeastRise || MathF.Abs(moved.Y) <= MathF.Abs(moved.X))
                return;
            var target = moved.Y > 0 ? 180 : 0;

            // Only the rows near the follower are looked at.
            var firstRow = Math.Max(0, (int)((follower.Y - Reach) / (Gap * 0.75f) + Rows / 2f));
            // The cast cuts off the fraction, so one row is added: at y = 0 rows 23 to 27 are
            // tested.
            var lastRow = Math.Min(Rows - 1, (int)((follower.Y + Reach) / (Gap * 0.75f) + Rows / 2f) + 1);
            for (var index = firstRow * Columns; index < (lastRow + 1) * Columns; index++)
            {
                if (targets[index] == target || Vector2.Distance(sequins[index].Node.Position.XY(), follower.XY()) > Reach)
                    continue;
                // A sequin still flipping back is already listed and only gets a new target;
                // listed twice, it would turn at double speed.
                if (!turning.Contains(index))
                    turning.Add(index);
                targets[index] = target;
            }
        }

        private void Turn()
        {
            var step = 180 / FlipTime * Time.Delta;
            // Goes backwards because finished entries are removed on the way.
            for (var i = turning.Count - 1; i >= 0; i--)
            {
                var index = turning[i];
                angles[index] = Maths.MoveTowards(angles[index], targets[index], step);
                var sequin = sequins[index];
                sequin.Node.LocalRotation = Rotations.Euler(angles[index], 0, 0);
                // The colour changes at 90 degrees, when the disc is seen edge on and the swap
                // doesn't show.
                sequin.Color = angles[index] < 90 ? Face : Back;
                if (angles[index] == targets[index])
                    turning.RemoveAt(i);
            }
        }

        private static Vector3 Finger() => Camera.Main!.ScreenToWorld(Input.PointerPosition, -Camera.Main.Node.Position.Z);
    }
}
