/*
 * Loads a level and keeps its tiles in step with the board's rules. LoadLevel clears the old
 * tiles, parses the section's text, builds a TintrowBoard and spawns a tile for each cell and tray
 * place. Tiles and board share the same Level objects: a move changes those, Changed brings the
 * place to ShowChange, and TileOf finds the tile to repaint. After a move or a hint checkComplete
 * tests for the win, and Celebrate animates it before it tells LevelManager.
 */
namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>Runs the scene: lays out the level's tiles, answers the HUD and reports the win.</summary>
public sealed partial class TintrowController : Component
{
    /// <summary>
    /// TintrowScene builds the background at a sixth of the board's size, so this scale brings it
    /// to full size.
    /// </summary>
    private const float BackgroundScale = 6;
    private const float BackgroundSeconds = 0.8f;
    private const float FirstLoadDelay = 0.7f;
    private const float VariantGuideDelay = 0.1f;
    /// <summary>
    /// The pause after each answer tile's zoom: 25 cells take about 1.7 seconds, before
    /// CompleteDelay is added.
    /// </summary>
    private const float ZoomInterval = 0.067f;
    private const float CompleteDelay = 0.3f;

    internal Node answerArea = null!;
    internal Node selectArea = null!;
    internal Node contentLayout = null!;
    internal Node realBgImage = null!;
    internal Image cycleImage = null!;

    private readonly List<GameItemController> answerControlList = [];
    /// <summary>
    /// Indexes of the cells that hints have locked. The board adds to this same set, so a reset,
    /// which does not clear it, locks those cells again.
    /// </summary>
    private readonly HashSet<int> TipItemIndex = [];
    private LevelData? currentLevelData;
    /// <summary>
    /// Kept so that ClearBoard can stop it. Otherwise a celebration still running would report the
    /// win over a newly loaded board.
    /// </summary>
    private Routine? completion;
    private bool isGameComplete;

    public static TintrowController? Instance { get; private set; }

    public required Template TileTemplate { get; init; }

    /// <summary>Null until the scene's opening has played.</summary>
    public TintrowBoard? Board { get; private set; }

    /// <summary>
    /// Built once, on first use, so that Remove gets the same listeners that Add registered.
    /// </summary>
    private EventListeners HudEvents => field ??= new(
        (enUIEventID.UI_Game_Hint, onHint), (enUIEventID.UI_Game_Reset, onReset), (enUIEventID.UI_Skip_NewbieGuide, onSkipGuide));

    public int getGameType() => currentLevelData?.gameType ?? GameType.GAME_TYPE_DEFAULT;

    /// <summary>
    /// Compares by reference, so the place has to come from the current Board. A copy with equal
    /// values finds no tile and gives null.
    /// </summary>
    public GameItemController TileOf(Level place) => answerControlList.Find(tile => tile.colorItem == place)!;

    /// <summary>An index past the section's end gives its last level.</summary>
    public void LoadLevel(int section, int level, bool clearHints)
    {
        if (clearHints)
            TipItemIndex.Clear();
        if (!LevelManager.isGuideLevel())
            AbandonGuide();
        ClearBoard();

        // Parsed afresh on each load, because the board writes locks and colours into the level's
        // own cells. Reusing them would carry the last game's state into a reset.
        var levelDataList = LevelData.ParseLines(GameConfig.GetSectionStr(Puzzle.GameType.TINTROW, section));
        if (levelDataList.Count == 0)
            return;
        currentLevelData = levelDataList[Math.Min(level, levelDataList.Count - 1)];
        BuildBoard(currentLevelData);
        CheckGuideByType(currentLevelData.gameType);
    }

    protected override void OnCreate()
    {
        Instance = this;
        HudEvents.Add();
    }

    protected override void OnStart()
    {
        realBgImage.ScaleTo(BackgroundScale, BackgroundSeconds);
        After(FirstLoadDelay, () => LoadCurrentLevel(clearHints: true));
        originGuideDescPosition = GudieText.Position;
        if (LevelManager.isGuideLevel())
            tutorial = StartRoutine(ShowGuide());
    }

    protected override void OnDestroy()
    {
        Instance = null;
        HudEvents.Remove();
    }

    private void onReset(VUIEvent ev)
    {
        if (!isGuideShowing)
            LoadCurrentLevel(clearHints: false);
    }

    private void LoadCurrentLevel(bool clearHints)
    {
        contentLayout.Active = true;
        LoadLevel(LevelManager.currentSection, LevelManager.currentLevel, clearHints);
    }

    private void ClearBoard()
    {
        completion?.Stop();
        ClearSelection();
        answerControlList.ForEach(tile => tile.Node.Destroy());
        answerControlList.Clear();
        // A drag timer may still be pending for a destroyed tile; with isDownClick false,
        // BeginDrag ignores it.
        isGameComplete = isDownClick = false;
        currentController = null;
    }

    private void BuildBoard(LevelData level)
    {
        Board = new TintrowBoard(level, TipItemIndex);
        // The deal raises no event. AddTile paints the starting colours itself, without animation.
        Board.Changed += ShowChange;

        var layout = new TileLayout(level.itemSize, Board.Tray.Count, answerArea.Rect.Size, selectArea.Rect.Size);
        foreach (var (number, cell) in Board.Cells.Index())
            AddTile(cell, ItemType.ANSWER, number, layout.CellCenter(cell.x, cell.y), layout.Size);
        foreach (var (number, place) in Board.Tray.Index())
            AddTile(place, ItemType.SELECT, number, layout.TrayCenter(number), layout.Size).setSelectAreaBg();
        answerControlList.ForEach(tile => tile.doInitAnimation());
    }

    private GameItemController AddTile(Level place, ItemType type, int number, Vector2 center, int size)
    {
        var node = TileTemplate.Spawn(type == ItemType.ANSWER ? answerArea : selectArea).Named($"item{number + 1}").Size(size);
        node.LocalPosition = new Vector3(center, 0);

        var tile = node.Get<GameItemController>();
        // Added before the id is taken from the count, so ids start at 1 and run on from the cells
        // into the tray: after 25 cells, the first tray tile has id 26. The node names start again
        // in each area.
        answerControlList.Add(tile);
        (tile.id, tile.type) = (answerControlList.Count, type);
        tile.setCellSize(size);
        tile.setColorItem(place);
        tile.setImageColor(place.filledColor, animate: false);
        tile.onClickListener = onItemClick;
        tile.OnPointerDownListener = OnPointerDown;
        tile.OnPointerUpListener = OnPointerUp;
        tile.OnPointerEnterListener = OnPointerEnter;
        return tile;
    }

    private void ShowChange(Level place)
    {
        var tile = TileOf(place);
        tile.setImageColor(place.filledColor, animate: true);
        tile.setFixed(place.defaultShow);
    }

    private void CheckGuideByType(int variant)
    {
        // A list of the variants already explained: "0" becomes "0,3" after variant 3. The default
        // counts variant 0 as explained. A plain text search is enough while variants have one
        // digit.
        var explained = VPrefs.GetValue(VPrefs.KEY_TINTROW_GUIDE_RECORD, "0");
        if (explained.Contains($"{variant}", StringComparison.Ordinal))
            return;
        VPrefs.SetValue(VPrefs.KEY_TINTROW_GUIDE_RECORD, $"{explained},{variant}");
        After(VariantGuideDelay, () => ContextManager.Instance.Push(new TintrowGuideContext()));
    }

    private void checkComplete()
    {
        // IsComplete looks at the cells alone, so decoys left in the tray do not hold up the win.
        // The flag keeps a second celebration from starting.
        if (isGameComplete || !Board!.IsComplete)
            return;
        AudioManager_RVK.PlayOneShot(eAudioId.tintrow_success);
        VUIEventHelper.DisableGameViewButtons();
        isGameComplete = true;
        completion = StartRoutine(Celebrate());
    }

    private IEnumerator<Wait> Celebrate()
    {
        foreach (var tile in answerControlList.FindAll(tile => tile.type == ItemType.ANSWER))
        {
            tile.doZoomAnimation();
            yield return Wait.Seconds(ZoomInterval);
        }

        yield return Wait.Seconds(CompleteDelay);
        LevelManager.levelComplete();
    }
}
