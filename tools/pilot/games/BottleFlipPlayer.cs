using Pastime.BottleFlip;

namespace Pastime.Pilot.Games;

/// <summary>A top that the bottle can stand on, in the world.</summary>
public readonly record struct Top(float Left, float Right, float Y)
{
    public float Middle => (Left + Right) / 2;
}

/// <summary>
/// Plans a hop from one top to the next the way a player would: one tap, or two with the second timed, under the level's
/// gravity, with the bottle as a point at its base that must not meet any side on its way.
/// </summary>
public static class BottleFlight
{
    public const float Step = 1f / 300;
    public const float Edge = 0.18f;
    private const float Side = 0.2f;
    private const float MaxFlight = 3;

    /// <summary>When to tap the second time (null: once is enough), and where the bottle comes down; null when it cannot get there.</summary>
    public static (float? SecondTap, float LandX)? Plan(float x0, float y0, Top target, IReadOnlyList<Top> tops)
    {
        (float? SecondTap, float LandX)? best = null;
        foreach (var second in new float?[] { null }.Concat(Enumerable.Range(2, 28).Select(i => (float?)(i / 30f))))
        {
            if (Land(x0, y0, second, target, tops) is not { } x)
                continue;
            if (best is null || MathF.Abs(x - target.Middle) < MathF.Abs(best.Value.LandX - target.Middle))
                best = (second, x);
        }

        return best;
    }

    /// <summary>
    /// How long the window for the second tap is, in seconds: the longest run of second taps that all come down on the target
    /// (infinite when one tap is enough).
    /// </summary>
    public static float Window(float x0, float y0, Top target, IReadOnlyList<Top> tops)
    {
        if (Land(x0, y0, null, target, tops) is not null)
            return float.PositiveInfinity;
        var (run, best) = (0, 0);
        for (var t = Step; t < MaxFlight / 3; t += Step)
        {
            run = Land(x0, y0, t, target, tops) is null ? 0 : run + 1;
            best = Math.Max(best, run);
        }

        return best * Step;
    }

    /// <summary>Where a flight comes down on the target, or null when it meets a side, the floor or another top first.</summary>
    public static float? Land(float x0, float y0, float? secondTap, Top target, IReadOnlyList<Top> tops) =>
        Fly(x0, y0, secondTap, tops) is { Square: true, Struck: { } top } landing && (top == target || Holds(target, top)) ? landing.X : null;

    /// <summary>Whether one top stands on the other, as a carrier on its furniture.</summary>
    public static bool Holds(Top under, Top over) =>
        over != under && over.Left >= under.Left - 0.01f && over.Right <= under.Right + 0.01f && over.Y >= under.Y;

    /// <summary>
    /// Where a flight ends when that is not squarely on a top, and how far it is from standing: on the floor (null), or on an edge
    /// or against a side (how far outside the top, negative while still over it).
    /// </summary>
    public static (float X, float? Outside)? Misses(float x0, float y0, float? secondTap, IReadOnlyList<Top> tops) =>
        Fly(x0, y0, secondTap, tops) switch
        {
            { Floor: true } floor => (floor.X, null),
            { Struck: { } top, Square: false } edge => (edge.X, MathF.Max(top.Left - edge.X, edge.X - top.Right)),
            _ => null,
        };

    /// <summary>Where a flight ends: on a top squarely, on a side or an edge (no top), or on the floor.</summary>
    private static (Top? Struck, bool Square, float X, bool Floor)? Fly(float x0, float y0, float? secondTap, IReadOnlyList<Top> tops)
    {
        var kick = BottleRules.KickVelocity;
        var (x, y, vx, vy) = (x0, y0, kick.X, kick.Y);
        var kicked = secondTap is null;
        for (var t = 0f; t < MaxFlight; t += Step)
        {
            if (!kicked && t >= secondTap)
                (vx, vy, kicked) = (kick.X, kick.Y, true);
            var py = y;
            vy -= BottleRules.Gravity * Step;
            x += vx * Step;
            y += vy * Step;
            if (y <= 0)
                return (null, false, x, true);
            if (t < 0.05f)
                continue;
            foreach (var top in tops)
            {
                var over = x >= top.Left - Side && x <= top.Right + Side;
                if (!over || y >= top.Y)
                    continue;
                var square = py >= top.Y && vy < 0 && x >= top.Left + Edge && x <= top.Right - Edge;
                return (top, square, x, false);
            }
        }

        return null;
    }
}

/// <summary>Plays the bottle flip by pointer: it waits for the bottle to stand still, then hops to the next top as planned.</summary>
public static class BottleFlipPlayer
{
    public static readonly Vector2 Open = new(540, 760);

    private static PlayerBottleManager Bottle => PlayerBottleManager.Instance!;

    /// <summary>The tops that the bottle can stand on, left to right: the furniture's and the carriers' on them.</summary>
    public static List<Top> Tops() =>
    [
        .. MapController.Instance!.Node.AllInChildren<Board>()
            .SelectMany(board => board.Node.Components.OfType<BoxCollider3D>())
            .Where(box => !box.IsTrigger)
            .Select(box => new Top(box.Bounds.Min.X, box.Bounds.Max.X, box.Bounds.Max.Y))
            .OrderBy(top => top.Left),
    ];

    public static bool IsOver => MapController.Instance is not { } map || map.IsWon;

    public static bool GuideShown => MapController.Instance?.sGuide.Active == true;

    private static bool IsStill => Bottle.jumps == 0 && Bottle.body.Velocity.Length() < 0.05f && !Bottle.b_CanCollision;

    extension(Driver game)
    {
        /// <summary>Until the bottle stands still; where the guide stops time on the way, its tap is the next kick.</summary>
        public Driver AwaitStill()
        {
            game.WaitUntil(() => IsOver || GuideShown || IsStill, patience: 8);
            if (GuideShown)
                game.Tap(Open).WaitUntil(() => IsOver || IsStill, patience: 8);
            return game.Wait(0.2f);
        }

        /// <summary>From the top it stands on to the next one, or into the finish when there is none.</summary>
        public Driver HopOn()
        {
            game.AwaitStill();
            if (IsOver)
                return game;
            var at = Bottle.Node.Position;
            var tops = Tops();
            var foot = at.Y - BottleRules.HalfHeight;
            var standing = tops.Where(top => at.X >= top.Left - 0.05f && at.X <= top.Right + 0.05f && MathF.Abs(top.Y - foot) < 0.2f)
                .OrderByDescending(top => top.Y).FirstOrDefault();
            var next = tops.FirstOrDefault(top => top.Left > at.X + 0.3f && MathF.Abs(top.Y - foot) < 3
                && (standing == default || !(BottleFlight.Holds(standing, top) || BottleFlight.Holds(top, standing))));
            if (next == default)
                return game.Tap(Open).Wait(1.5f);
            var plan = BottleFlight.Plan(at.X, foot, next, tops) ?? (null, 0);
            if (plan.SecondTap is not { } second)
                return game.Tap(Open).Wait(0.3f);
            // A press acts in the frame it lands and each press or release takes a frame: the second kick comes that many frames on.
            var frames = Math.Max(Maths.Round(second * Time.FrameRate), 2);
            return game.Press(Open).Release().Step(frames - 2).Press(Open).Release().Wait(0.3f);
        }

        /// <summary>Hops until the bottle stands on the last top before the finish room, from where the finish line is in view.</summary>
        public Driver HopToFinish(int hops = 40)
        {
            for (var i = 0; i < hops && !IsOver && Bottle.Node.Position.X < Tops()[^2].Left; i++)
                game.HopOn();
            return game.AwaitStill();
        }

        /// <summary>
        /// Tries a hop from a point of a top to the next, on the level as it loads, by one tap and by two taps with the second
        /// each frame later from the second frame on: whether one tap lands it, and the longest run of frames in which a second
        /// tap does. Landing counts standing on the next top, or the level won when the next top is the finish stage.
        /// </summary>
        public (bool Single, int Frames) HopWindow(string scene, Action reset, float x, Top from, Top to, int latest = 18)
        {
            var (single, run, best) = (false, 0, 0);
            for (var k = 0; k <= latest; k++)
            {
                if (k == 1)
                    continue;
                reset();
                game.Open(scene).Wait(0.3f);
                Bottle.Node.Position = new Vector3(x, from.Y + BottleRules.HalfHeight + 0.02f, 0);
                Bottle.body.Velocity = Vector3.Zero;
                game.Wait(0.8f);
                if (k == 0)
                    game.Tap(Open);
                else
                    game.Press(Open).Release().Step(k - 2).Press(Open).Release();
                game.Wait(2);
                var at = Bottle.Node.Position;
                var standing = MathF.Min(Bottle.ZAngle, 360 - Bottle.ZAngle) < 20 && at.X >= to.Left && at.X <= to.Right
                    && MathF.Abs(at.Y - BottleRules.HalfHeight - to.Y) < 0.3f;
                var landed = !Bottle.b_GameLose && (MapController.Instance!.IsWon || standing);
                if (k == 0)
                    single = landed;
                else
                    best = Math.Max(best, run = landed ? run + 1 : 0);
            }

            return (single, best);
        }

        /// <summary>Hops until the level is won or lost.</summary>
        public Driver PlayLevel(int hops = 40)
        {
            for (var i = 0; i < hops && !IsOver; i++)
                game.HopOn();
            return game.WaitUntil(() => IsOver);
        }

        /// <summary>
        /// Taps twice, timed so that the bottle meets no top and breaks: on the floor away from anything springy, or well off the
        /// edge of the next piece of furniture. Where no such timing exists it hops on and tries from the next top.
        /// </summary>
        public Driver Stumble()
        {
            for (var tries = 0; tries < 12; tries++)
            {
                game.AwaitStill();
                if (IsOver)
                    return game;
                if (MissingFrames() is { } frames)
                {
                    game.Press(Open).Release().Step(frames - 2).Press(Open).Release();
                    return game.WaitUntil(() => IsOver, patience: 4);
                }

                game.HopOn();
            }

            return game.WaitUntil(() => IsOver, patience: 4);
        }
    }

    /// <summary>Clear of the edge by this much, a bottle cannot stand.</summary>
    private const float OffEdge = 0.22f;

    private static int? MissingFrames()
    {
        var at = Bottle.Node.Position;
        var tops = Tops();
        var level = MapController.Instance!.Node;
        var springs = level.AllInChildren<Tire>().Select(spring => spring.Node.Position.X)
            .Concat(level.AllInChildren<RubberDuck>().Select(spring => spring.Node.Position.X))
            .Concat(level.AllInChildren<Ball>().Select(spring => spring.Node.Position.X))
            .Concat(level.AllInChildren<Flamingo>().Select(spring => spring.Node.Position.X))
            .Concat(level.AllInChildren<Toaster>().Select(spring => spring.Node.Position.X))
            .Concat(level.AllInChildren<ToastForce>().Select(spring => spring.Node.Position.X))
            .ToList();
        var misses = Enumerable.Range(2, 28)
            .Select(frame => (frame, miss: BottleFlight.Misses(at.X, at.Y - BottleRules.HalfHeight, frame / (float)Time.FrameRate, tops)))
            .Where(option => option.miss is { } miss && (miss.Outside is null ? springs.All(spring => MathF.Abs(spring - miss.X) > 1) : miss.Outside >= OffEdge))
            .OrderByDescending(option => option.miss!.Value.Outside ?? float.MaxValue)
            .ToList();
        return misses.Count > 0 ? misses[0].frame : null;
    }
}
