namespace Pastime.Puzzle.Types.Pieces;

/// <summary>Runs a scene in which pieces are dragged from a tray: it builds the level, answers the HUD and reports the win.</summary>
public abstract class PieceLevelLoader<TPiece> : Component where TPiece : DraggedPiece
{
    private const float CheerWave = 0.25f;

    private readonly List<int> hintedIndex = [];
    private bool isWon;

    public required Template piecePrefab { get; init; }

    public required Node piecePanel { get; init; }

    public required PieceGuide Guide { get; init; }

    /// <summary>In tray order.</summary>
    public List<TPiece> controllers { get; } = [];

    protected abstract bool IsFilled { get; }

    /// <summary>Sets up the current level. One that is missing leaves the board empty.</summary>
    public void init()
    {
        hintedIndex.Clear();
        controllers.ForEach(piece => piece.Node.DestroyNow());
        controllers.Clear();
        isWon = false;
        BuildLevel();
        controllers.ForEach(piece => piece.Settle());
        Guide.init(controllers);
    }

    /// <summary>Any arrangement that fills the board wins.</summary>
    public void checkSuccess()
    {
        if (isWon || controllers.Count == 0 || !IsFilled)
            return;
        isWon = true;
        clearColorsIndex();
        Guide.skipGuide();
        foreach (var (index, piece) in controllers.Index())
        {
            piece.IsLocked = true;
            piece.Cheer(CheerWave * (index + 1) / controllers.Count);
        }

        VUIEventHelper.DisableGameViewButtons();
        LevelManager.levelComplete();
    }

    public TPiece? getPieceController(int pieceIndex) => controllers.Find(piece => piece.Number == pieceIndex);

    public void hint(VUIEvent? ev)
    {
        if (controllers.Find(piece => !piece.checkPositionCorrect()) is { } misplaced)
        {
            PlaceByHint(misplaced);
            misplaced.Sparkle();
        }

        checkSuccess();
    }

    /// <summary>Pieces that hints have placed stay where they are.</summary>
    public void refresh(VUIEvent? ev)
    {
        List<int> hinted = [.. hintedIndex];
        init();
        foreach (var piece in controllers.Where(piece => hinted.Contains(piece.Number)))
        {
            PlaceByHint(piece);
            piece.Settle();
        }
    }

    public void skipNewbie(VUIEvent? ev) => Guide.skipGuide();

    public static void toHome() => VantorSceneManager.LoadScene(LocalGlobalSetting.SCENE_HOME);

    protected abstract void BuildLevel();

    /// <summary>Gives a piece its place, by sending those that are in its way back to the tray.</summary>
    protected abstract void clearPieceArea(TPiece controller);

    /// <summary>Colours last through resets; the level after a won one chooses anew.</summary>
    protected abstract void clearColorsIndex();

    protected override void OnCreate()
    {
        VUIEventHelper.AddHintListener(hint);
        VUIEventHelper.AddResetListener(refresh);
        VUIEventHelper.AddSkipGuideListener(skipNewbie);
    }

    protected override void OnStart() => init();

    protected override void OnDestroy()
    {
        VUIEventHelper.RemoveHintListener(hint);
        VUIEventHelper.RemoveResetListener(refresh);
        VUIEventHelper.RemoveSkipGuideListener(skipNewbie);
    }

    private void PlaceByHint(TPiece piece)
    {
        piece.setToCorrectPos();
        piece.IsLocked = true;
        hintedIndex.Add(piece.Number);
        clearPieceArea(piece);
    }
}
