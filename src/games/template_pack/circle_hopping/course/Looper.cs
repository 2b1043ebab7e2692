/*
 * Builds a fixed set of course pieces from four samples and keeps reusing them, so the course
 * never runs out. OnCreate measures a line segment and makes the copies, and OnStart lays out
 * gates, rings and acorns ahead of the ball. From then on floor segments are recycled by a timed
 * routine, while the other pieces move up on each call of NewLoopObjPos. Both ways use
 * DefineLastFirst to move the hindmost piece beyond the foremost.
 */
namespace Pastime.TemplatePack.RingHop;

/// <summary>
/// The endless course: a few line segments, gates, rings and acorns, each moved ahead of the ball again once it has passed them.
/// </summary>
public sealed class Looper : Component
{
    /// <summary>
    /// The sample itself is used too, so there are six segments and three each of gates, rings and
    /// acorns.
    /// </summary>
    private const int LineCopies = 5, GateCopies = 2, RingCopies = 2, AcornCopies = 2;
    private const float GapFactor = 1.2f;
    /// <summary>
    /// Measured from the gate's x, so the ball meets the acorn first, then the ring, then the gate.
    /// </summary>
    private const float RingOffset = -2.5f, AcornOffset = -4;
    private const float LineCheckEvery = 2;

    /// <summary>An acorn shows on one draw in five.</summary>
    private const int AcornDraws = 5, AcornDrawn = 3;

    public required Node lineSample { get; init; }
    public required Node lineVerticalSample { get; init; }
    public required Node circleSample { get; init; }
    public required Node acornSample { get; init; }
    public required Node loopColliderItems { get; init; }
    public required Node gameItemsContainer { get; init; }

    public List<Node> listLines { get; } = [];
    public List<Node> listLinesVertical { get; } = [];
    public List<Node> listCircles { get; } = [];
    public List<Node> listAcorns { get; } = [];

    public float lineWidth { get; private set; }
    public float gameItemsDistance { get; private set; }
    public float yMinCircle { get; private set; }
    public float yMaxCircle { get; private set; }
    public float yMinAcorn { get; private set; }
    public float yMaxAcorn { get; private set; }

    private static GameManager Game => GameManager.instance!;

    private float BallX => Game.Player.Position.X;

    protected override void OnCreate()
    {
        (yMinCircle, yMaxCircle, yMinAcorn, yMaxAcorn) = (-0.9f, 2, -1.01f, 1.01f);
        var first = lineSample.Children[0];
        // The length comes from the collider's own Y size times the scale; all spacing along the
        // course derives from it, so it must be known before Copy runs.
        lineWidth = first.Get<BoxCollider2D>().Size.Y * first.Scale.Y;
        gameItemsDistance = lineWidth * GapFactor;
        Game.LineWidth = lineWidth;
        Copy(lineSample, listLines, LineCopies);
        Copy(lineVerticalSample, listLinesVertical, GateCopies);
        Copy(circleSample, listCircles, RingCopies);
        Copy(acornSample, listAcorns, AcornCopies);
    }

    protected override void OnStart()
    {
        GameObjInitPos();
        StartRoutine(RecycleLines());
    }

    /// <summary>Lays the gates, rings and acorns out ahead of the ball.</summary>
    public void GameObjInitPos()
    {
        var ballX = BallX;
        // With a width of 10 and the ball at 0, the trigger stands at 20 and the gates at 17, 29
        // and 41, so the ball is already past the first gate when that gate is moved.
        loopColliderItems.Position = new Vector3(ballX + (2 * lineWidth), 0, 0);
        Place(listLinesVertical, ballX, 0);
        Place(listCircles, ballX, RingOffset);
        Place(listAcorns, ballX, AcornOffset);
        foreach (var gate in listLinesVertical)
            gate.Get<LineVertical>().SetInitial(0);
        foreach (var ring in listCircles)
            ring.Get<Circle>().SetInitial();
        // Pairs ring and gate by list index. This fits because both lists are laid out in the same
        // order and later move up one piece at a time together. There must be at least as many
        // gates as rings, or the index runs out of range.
        for (var k = 0; k < listCircles.Count; k++)
        {
            var ring = listCircles[k];
            ring.Position = ring.Position with { Y = Rng.Range(yMinCircle, yMaxCircle) };
            ring.Get<Circle>().LinkedLineVertical = listLinesVertical[k].Get<LineVertical>();
        }

        foreach (var acorn in listAcorns)
        {
            acorn.Position = acorn.Position with { Y = Rng.Range(yMinAcorn, yMaxAcorn) };
            acorn.Active = DrawAcorn();
        }
    }

    /// <summary>The ball has reached the loop trigger: the hindmost gate, ring and acorn go to the front.</summary>
    public void NewLoopObjPos()
    {
        // The trigger advances by the same distance as the pieces, which keeps its place relative
        // to the gates.
        loopColliderItems.Position += new Vector3(gameItemsDistance, 0, 0);

        var (gate, lastGate) = DefineLastFirst(listLinesVertical);
        // In the example above, the gate at 17 goes to 41 + 12 = 53.
        gate.Position = new Vector3(lastGate.Position.X + gameItemsDistance, lastGate.Position.Y, gate.Position.Z);
        // Closes the gate again, as its halves have slid apart since its ring was passed.
        gate.Get<LineVertical>().SetInitial(0);

        var (ring, lastRing) = DefineLastFirst(listCircles);
        ring.Position = new Vector3(lastRing.Position.X + gameItemsDistance, Rng.Range(yMinCircle, yMaxCircle), ring.Position.Z);
        // The ring is only switched on, not reset: after a pass its colliders and look come back
        // through its own timer in Circle.
        ring.Active = true;

        var (acorn, lastAcorn) = DefineLastFirst(listAcorns);
        acorn.Position = new Vector3(lastAcorn.Position.X + gameItemsDistance, Rng.Range(yMinAcorn, yMaxAcorn), acorn.Position.Z);
        acorn.Active = DrawAcorn();
    }

    /// <summary>At the end of a run every gate opens and the rings shrink away.</summary>
    public void GameOver()
    {
        // The gates are opened by way of the rings, each of which releases its linked gate.
        foreach (var ring in listCircles)
            ring.Get<Circle>().GameOver();
    }

    /// <summary>The members with the smallest and the largest x; on equal x the earlier member.</summary>
    public static (Node First, Node Last) DefineLastFirst(IReadOnlyList<Node> list)
    {
        // The list must not be empty; with a single member both results are that member.
        var (first, last) = (list[0], list[0]);
        foreach (var item in list)
        {
            if (item.Position.X < first.Position.X)
                first = item;
            if (item.Position.X > last.Position.X)
                last = item;
        }

        return (first, last);
    }

    private void Copy(Node sample, List<Node> list, int copies)
    {
        list.Add(sample);
        for (var k = 1; k <= copies; k++)
        {
            // Each copy stands one width beyond the piece before it, so segments join without a
            // gap: 0, 10, 20 and so on for a width of 10.
            var at = list[^1].Position.X + lineWidth;
            var copy = sample.Copy();
            copy.Name = sample.Name + k;
            copy.Spawn(sample.Parent);
            copy.Position = new Vector3(at, sample.Position.Y, sample.Position.Z);
            copy.Rotation = Quaternion.Identity;
            list.Add(copy);
        }
    }

    private void Place(List<Node> list, float ballX, float offset)
    {
        // Sorting by x keeps the pieces in their present order along the course, whatever their
        // order in the list.
        var sorted = list.OrderBy(item => item.Position.X).ToList();
        for (var k = 0; k < sorted.Count; k++)
        {
            var item = sorted[k];
            var x = ballX + (lineWidth * 0.5f) + (gameItemsDistance * (k + 1)) + offset;
            item.Position = item.Position with { X = x };
            item.Active = true;
        }
    }

    /// <summary>
    /// The upper bound is exclusive, so draws run from 1 to 5.
    /// </summary>
    private static bool DrawAcorn() => Rng.Range(1, AcornDraws + 1) == AcornDrawn;

    /// <summary>One segment at most a check, so the floor keeps up with the ball as long as it runs slower than a segment in a check.</summary>
    private IEnumerator<Wait> RecycleLines()
    {
        while (true)
        {
            if (!Game.IsGameOver)
            {
                var (first, last) = DefineLastFirst(listLines);
                // With a width of 10 and segments from 0 to 50, the one at 0 goes to 60 once the
                // ball is beyond 20, leaving floor behind the ball until then.
                if (BallX - first.Position.X > 2 * lineWidth)
                    first.Position = new Vector3(last.Position.X + lineWidth, first.Position.Y, first.Position.Z);
            }

            // Stands outside the condition so that the loop still pauses after the run is over;
            // otherwise it would spin without end.
            yield return Wait.Seconds(LineCheckEvery);
        }
    }
}
