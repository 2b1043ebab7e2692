namespace Pastime.Pilot.Games;

/// <summary>The finger that steers either snake. It works in screen pixels, and sees only what a player sees.</summary>
public sealed class SnakeHand(Driver game)
{
    private const int Lanes = 5;
    private const float LaneWidth = (float)Screen.ShortSide / Lanes;
    private const float Sight = 3.4f * LaneWidth;
    private const float FastestMove = 30;
    private const float Gain = 0.3f;
    private const int Patience = 45;

    private static readonly Vector2 Rest = new(540, 420);

    private Vector2 finger;
    private float highest = float.MinValue;
    private int stalledFrames;

    /// <summary>Steers for one frame to the best lane.</summary>
    /// <param name="things">What lies in the lanes: a positive worth draws the snake, a negative one keeps it away.</param>
    public void Chase(Vector3 head, IEnumerable<(Vector3 At, float Worth)> things)
    {
        // Pushing against the end of a bar holds the head there, so the finger lets up for a while.
        (stalledFrames, highest) = head.Y > highest + 0.1f ? (0, head.Y) : (stalledFrames + 1, highest);
        if (stalledFrames % (2 * Patience) > Patience)
        {
            game.Step();
            return;
        }

        var from = game.PointOf(head);
        var worths = new float[Lanes];
        foreach (var (at, worth) in things)
        {
            var point = game.PointOf(at);
            if (point.Y - from.Y is > 0 and < Sight and var ahead)
                worths[(int)(point.X / LaneWidth)] += worth * LaneWidth / (LaneWidth + ahead);
        }

        var lane = Enumerable.Range(0, Lanes).MaxBy(lane => worths[lane] - MathF.Abs(Middle(lane) - from.X) / Screen.ShortSide);
        Drag(Maths.Clamp((Middle(lane) - from.X) * Gain, -FastestMove, FastestMove));
    }

    private static float Middle(int lane) => (lane + 0.5f) * LaneWidth;

    private void Drag(float pixels)
    {
        if (!Input.PointerHeld || finger.X + pixels is < 0 or > Screen.ShortSide)
            game.Release().Press(finger = Rest);
        game.MoveTo(finger += new Vector2(pixels, 0));
    }
}
