/*
 * Rolls the ball over pathTiles, the list left by the last path test, one tween a tile, with the
 * end of each tween starting the next. OnMoveTileComplete calls StartRun once the path is closed,
 * and moveBallIndex and outPath carry the progress from step to step. Stars met on the way fly to
 * the header independently of the roll. When the tiles run out, Arrive saves the rating and
 * reports the goal.
 */
namespace Pastime.Arcade.PuzzleBall;

// The ball's run along the closed path, and the stars that it picks up.
public sealed partial class Board
{
    private const float BallShare = 0.36f;
    private const float StraightSpeed = 500;
    private const float CurveWorldSpeed = 5;
    private const float CurveBend = 0.14f;
    private const float SinkScale = 0.78f;
    private const float SinkTime = 0.25f;
    private const float StarDelay = 0.1f;
    private const float StarSwerve = -0.5f;
    private const float StarFlightTime = 0.7f;
    private const float StarFlightFps = 50;
    private const float HeaderStarTime = 0.2f;

    private readonly Queue<Node> flyingStars = new();
    private Node ball = null!;
    private int moveBallIndex;
    /// <summary>
    /// The side by which the ball left the last tile, which is also its heading into the next one.
    /// </summary>
    private Tile.Path outPath;

    public required Node ballRegion { get; init; }
    public required Node starFlyingRegion { get; init; }
    public required Node[] headerStarTransforms { get; init; }

    public int starCollected { get; private set; }

    /// <summary>Rolls the ball across the next tile of the path, and calls itself when that is done.</summary>
    public void MoveBall()
    {
        if (moveBallIndex == pathTiles.Count)
        {
            Arrive();
            return;
        }

        var tile = pathTiles[moveBallIndex++];
        if (tile.star is { } star)
            Core.Kit.Timer.Schedule(this, StarDelay, () => CollectStar(star));
        RollAcross(tile).Ease(Ease.Linear).OnComplete(MoveBall);
    }

    public void CollectStar(Node star)
    {
        // Raises the count as the flight begins, so a star still in the air is already counted and
        // the next one aims at the next header slot.
        var (from, to) = (star.Position, headerStarTransforms[starCollected++].Position);
        star.SetParent(starFlyingRegion, keepWorldPose: true);
        flyingStars.Enqueue(star);
        star.Get<PlaybackImageSequence>().fps = StarFlightFps;
        star.MoveAlong([CUtils.GetMiddlePoint(from, to, StarSwerve), to], StarFlightTime, RouteKind.CatmullRom)
            .OnComplete(OnStarMoveComplete);
        Effects.Sparkle(from, Palette.Amber);
        Sound.instance.OrNull()?.Play(Sound.Others.GetStar);
    }

    public void OnStarMoveComplete()
    {
        // Flights take equal time, so stars land in the order they were queued and the one
        // dequeued below is the one that has just arrived.
        var slot = headerStarTransforms.First(header => !header.Active);
        slot.Active = true;
        slot.Scaled(0).ScaleTo(1, HeaderStarTime);
        Effects.Ring(slot, Palette.White, scale: 0.6f);
        flyingStars.Dequeue().Destroy();
    }

    /// <summary>
    /// Needs the tiles in place, because it reads the start tile's cell.
    /// </summary>
    private void PlaceBall()
    {
        ball = MonoUtils.instance.ball.Spawn(ballRegion).Size(tileWidth * BallShare);
        ball.LocalPosition = startTile!.localPosition;
    }

    private void StartRun()
    {
        Effects.Ring(ball, Palette.White);
        MoveBall();
    }

    private Tween RollAcross(Tile tile)
    {
        var centre = tile.localPosition;
        if (tile.p.type == Tile.Type.Goal)
            return RollTo(centre);

        var isStart = tile.p.type == Tile.Type.Start;
        // Has to come before outPath is overwritten, since it turns the old heading into the side
        // of entry. On the start tile there is no earlier heading, and the isStart test below
        // keeps this value from being used.
        var entry = -GetPathVector(outPath) * tile.width;
        outPath = isStart ? tile.p.paths[0] : ExitOf(tile, outPath);
        var exit = GetPathVector(outPath) * tile.width;
        // A straight piece has its entry opposite its exit, so the ball rolls in a line to the
        // middle of the exit edge.
        if (isStart || entry == -exit)
            return RollTo(centre + exit / 2);

        // For a width of 90, coming in from the left and leaving at the top gives entry (-90, 0)
        // and exit (0, 90), so the points are (-30, 0), (-12.6, 12.6), (0, 30) and (0, 45). They
        // are converted to world space, hence a speed constant apart from the one for straight
        // rolls.
        Vector3[] bend = [entry / 3, (entry + exit) * CurveBend, exit / 3, exit / 2];
        return ball.MoveAlong([.. bend.Select(point => rt.ToWorld(centre + point))], CurveWorldSpeed, RouteKind.CatmullRom).BySpeed();
    }

    private Tween RollTo(Vector3 target) => ball.LocalMoveTo(target, StraightSpeed).BySpeed();

    private void Arrive()
    {
        Prefs.SetNumStar(Prefs.currentWorld, Prefs.currentLevel, level.Rate(currentMove, starCollected));
        MainController.instance.OrNull()?.OnBallToGoal();
        Sound.instance.OrNull()?.Play(Sound.Others.BallEnd);
        ball.ScaleTo(SinkScale, SinkTime).Ease(Ease.OutBounce);
        Effects.Cheer(ball, Palette.Coral);
    }
}
