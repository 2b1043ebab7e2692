/*
 * Adds the ball, the success run, hints and sounds to the sliding board. Each finished slide leads
 * through OnItemMoveEnded to CheckLevelConnection; when the grid has a track, OnGameSuccess ends
 * play and rolls the ball along it. Listeners hear successAction before the roll and
 * successAnimEndAction after the ball has sunk. Loading and resetting both stop a roll in progress
 * before the board is built again.
 */
namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>Plays a level: tests the track after every slide, rolls the ball along it, and shows the hint.</summary>
public sealed class UnrollBallGame(BoardParts parts) : UnrollBallBaseGame(parts)
{
    private const float SecondsPerWayPoint = 0.25f;
    private const float SinkSeconds = 0.15f;
    private const float SunkScale = 0.8f;
    private const float SpinPerWayPoint = -200;

    /// <summary>How far the middle of a curve lies from its tile's centre on each axis, as a share of the tile.</summary>
    private const float circlePointOffset = 0.146f;

    private Sequence? rolling;
    private AudioSource? loopAudioSource;

    public UnrollBallLevel? levelData { get; private set; }

    public Signal successAction { get; } = new();
    public Signal successAnimEndAction { get; } = new();
    public Signal hintRemoveAction { get; } = new();

    /// <summary>Holds the ghost tiles.</summary>
    public Node hintItems => field ??= new Node("Hint").Spawn(Node);

    private Node ball => field ??= Parts.ballPrefab.Spawn(Node);

    /// <summary>Null gives an empty board.</summary>
    public void SetLevelData(UnrollBallLevel? level)
    {
        levelData = level;
        // Raises hintRemoveAction even when no ghosts are there, so listeners hear it on each
        // load.
        ClearHintItems();
        ResetLevel();
    }

    public void ResetLevel()
    {
        // Must come first, or a roll still under way would go on moving the ball over the fresh
        // board.
        StopRolling();
        Show(levelData == null ? new TileGrid(0) : TileGrid.Of(levelData));
        SetupBall();
    }

    public bool CheckLevelConnection()
    {
        // Asking for Started keeps a solved level from succeeding twice; a later call just returns
        // true. The last cell is repeated, so a track of 3 cells gives 4 way points and a roll of
        // 1 second.
        if (gameState == GameState.Started && Grid.FindTrack() is { } track)
            OnGameSuccess([.. track, track[^1]]);
        return gameState == GameState.Ended;
    }

    /// <summary>The ghosts stay until the next slide.</summary>
    public void ShowLevelHint()
    {
        if (levelData == null || hintItems.Children.Count > 0)
            return;
        // Hints are matched to cells by position, in the order of Point.All, and values of 0 or
        // less mean no ghost.
        foreach (var (cell, value) in Point.All(cellSize).Zip(levelData.hints).Where(hint => hint.Second > 0))
            AddItem(cell, hintItems).ShowHint(GameUtils.GetTypeByValue(value));
    }

    public void ClearHintItems()
    {
        hintItems.DestroyChildren();
        hintRemoveAction.Raise();
    }

    protected override void OnItemMoveStarted() => ClearHintItems();

    protected override void OnItemMoveEnded()
    {
        // Must run before the check, because it sets the state back to Started, without which no
        // track is looked for.
        base.OnItemMoveEnded();
        AudioManager_RVK.PlayOneShot(eAudioId.audio_block_move);
        CheckLevelConnection();
    }

    protected override void OnItemCanNotBeMoved(Point cell)
    {
        base.OnItemCanNotBeMoved(cell);
        AudioManager_RVK.PlayOneShot(eAudioId.audio_block_static);
        TileAt(cell).PunchTurn(5, 0.25f);
    }

    protected override void OnDestroy() => StopRolling();

    private void SetupBall()
    {
        ball.Active = levelData != null;
        if (Grid.startPoint is { } start)
            ball.At(PointPosition(start)).Scaled(itemScale);
    }

    private void OnGameSuccess(List<Point> pathPoints)
    {
        // Set before the signal, so that listeners find the level ended and touches are ignored
        // from here on.
        gameState = GameState.Ended;
        successAction.Raise();
        AudioManager_RVK.PlayOneShot(eAudioId.audio_ball_start);
        loopAudioSource = AudioManager_RVK.PlayLoop(eAudioId.audio_ball_move);
        Effects.Ring(ball, Palette.White);

        var seconds = SecondsPerWayPoint * pathPoints.Count;
        // The roll and the spin run side by side for the same time, then the goal sounds and the
        // ball shrinks. The spin turns the ball's first child, not the ball node that follows the
        // path.
        rolling = this.Sequence()
            .Append(ball.MoveAlong(pathPoints.Select(WayPoint), seconds, RouteKind.CatmullRom).Ease(Ease.InOutQuad))
            .Join(ball.Children[0].TurnBy(SpinPerWayPoint * pathPoints.Count, seconds).Ease(Ease.InOutQuad))
            .Call(OnGoal)
            .Append(ball.ScaleTo(SunkScale * itemScale, SinkSeconds))
            .OnComplete(OnGameSuccessAnimEnd);
    }

    private Vector3 WayPoint(Point cell)
    {
        var centre = PointPosition(cell);
        if (!GameUtils.IsCurve(Grid[cell]))
            return centre;
        // Moves the point towards both openings, off the centre and onto the arc. With a pitch of
        // 1, a curve open to the left and the top gives (-0.146, 0.146) from its centre, the
        // middle of a quarter circle: 0.5 - 0.5 * 0.707 = 0.146.
        return GameUtils.Openings(Grid[cell]).Aggregate(centre,
            (point, side) => point + (PointPosition(GameUtils.FindNextPoint(cell, side)) - centre) * circlePointOffset);
    }

    private void OnGoal()
    {
        AudioManager_RVK.Stop(loopAudioSource);
        AudioManager_RVK.PlayOneShot(eAudioId.audio_ball_goal);
        Effects.Cheer(ball);
    }

    private void OnGameSuccessAnimEnd()
    {
        successAnimEndAction.Raise();
        AudioManager_RVK.PlayOneShot(eAudioId.audio_ball_over);
    }

    private void StopRolling()
    {
        rolling?.Kill();
        // A roll that is cut short does not reach OnGoal, so the looping sound has to be stopped
        // here too.
        AudioManager_RVK.Stop(loopAudioSource);
    }
}
