/*
 * Edits one level on a grid of cells. Open clears the old board, builds the new one and selects
 * the first cell; after that, pointer, picker and keys all act on selectedPosition. Tile changes
 * go through OnTileSelected and AddStar, which end by refreshing the button texts. Inputs such as
 * world, level and size come from LevelEditorController, while the other part of the class handles
 * hints and saving. Nothing can be placed until a level is open.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>The editor's board: opening a level, choosing a cell, and placing tiles and stars.</summary>
public sealed partial class BoardEditor : TileGrid, IPointerDown
{
    /// <summary>
    /// These are positions among the children of gridTiles, so reordering the picker changes what
    /// the D and Space keys do.
    /// </summary>
    private const int EraseIndex = 0;
    private const int BlockerIndex = 18;
    private const float PickerDelay = 0.1f;

    /// <summary>
    /// Marks the chosen cell. It is made anew in Open, so Select may run only after a level was
    /// opened.
    /// </summary>
    private Node? selectedTile;

    /// <summary>Where the open level will be saved. The inputs may have moved on since it was opened.</summary>
    private (int World, int Index) slot;

    public static BoardEditor instance { get; private set; } = null!;

    public required Node backsRegion { get; init; }
    public required Template cellBackground { get; init; }
    public required Template selectionMarker { get; init; }
    public required Node listTilesScreen { get; init; }
    public required Node listHintsScreen { get; init; }

    /// <summary>The picker's buttons. Each shows one of the tile sprites, or none for erasing.</summary>
    public required Node gridTiles { get; init; }
    public required Label addTileText { get; init; }
    public required Label addStarText { get; init; }
    public required Label statusText { get; init; }
    public required InputField targetMoveInput { get; init; }
    public required Node buttonAddStar { get; init; }

    public Vector3 selectedPosition { get; private set; }

    /// <summary>The level as it was opened or last saved; none before the first.</summary>
    public Level? level { get; private set; }

    private static LevelEditorController Inputs => LevelEditorController.instance;

    /// <summary>
    /// Starts an unsaved level with the mode and size that the inputs hold now; the store is not
    /// touched.
    /// </summary>
    public void AddLevel() => Open(new Level { mode = Inputs.levelmode, size = Inputs.boardSize });

    public void LoadLevel(Level loaded)
    {
        Open(loaded);
        Inputs.boardsizeInput.Text = $"{size}";
        ShowHint();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (level is null)
            return;
        var point = Ui.ToLocal(rt, pointer.Position) / tileWidth;
        // Dividing by the tile width gives cells, and clamping keeps presses at the rim on the
        // board: with size 4, an X of 4.3 becomes 3 and one of -0.6 becomes 0.
        Select(new Vector3(Maths.Clamp((int)point.X, 0, size - 1), Maths.Clamp((int)point.Y, 0, size - 1), 0));
    }

    public void OnTileSelected(int index)
    {
        CloseListTileScreen();
        if (!RequireLevel())
            return;
        var tables = MonoUtils.instance;
        // A sprite's position in tileSprites is also the position of its pattern in tilePs, so
        // both tables must keep the same order. A button without a sprite erases the tile, if
        // there is one.
        if (gridTiles.Children[index].Get<Image>().Sprite is { } sprite)
            PlaceTile(tables.tilePs[Array.IndexOf(tables.tileSprites, sprite)]);
        else if (tiles.Remove(selectedPosition, out var erased))
            erased.Node.DestroyNow();
        UpdateTexts();
    }

    /// <summary>Puts a star on the chosen tile, or takes its star away.</summary>
    public void AddStar()
    {
        if (!RequireLevel())
            return;
        HideHint();
        // A tile without paths can't be given a star, but one that has a star can still lose it.
        if (GetTile(selectedPosition)?.p is not { } pattern || pattern is { hasStar: false, paths: [] })
            return;
        // The limit stops only adding; with three stars on the board, one can still be taken away.
        if (!pattern.hasStar && numStarLoaded == Level.MaxStars)
            Report("The maximum number of star is 3");
        else
            SetTile(selectedPosition, pattern with { hasStar = !pattern.hasStar });
        UpdateTexts();
    }

    public void OpenListTileScreen() => listTilesScreen.Active = RequireLevel();

    public void CloseListTileScreen() => listTilesScreen.Active = false;

    public override void OnMoveTileComplete(Tile tile, Vector3 newPosition)
    {
        // The selection follows the tile to its new cell, so the next edit acts on the tile just
        // moved.
        base.OnMoveTileComplete(tile, newPosition);
        Select(newPosition);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        // While a text field is being edited, letters typed there must not place tiles or hints.
        if (InputField.Editing.IsAlive())
            return;
        if (Input.Pressed(Key.Space))
            OnTileSelected(BlockerIndex);
        if (Input.Pressed(Key.D))
            OnTileSelected(EraseIndex);
        if (Input.Pressed(Key.H))
            AddHint();
        if (Input.Pressed(Key.R))
            RemoveHint();
        // The level is tested when the delay ends, and without one the picker stays closed with no
        // report.
        if (Input.Pressed(Key.MouseRight))
            Core.Kit.Timer.Schedule(this, PickerDelay, () => listTilesScreen.Active = level is not null);
    }

    private static void Empty(params Node[] regions)
    {
        // The children are copied to a list first, since destroying them while walking over them
        // would disturb the walk.
        foreach (var child in regions.SelectMany(region => region.Children).ToList())
            child.DestroyNow();
    }

    /// <summary>
    /// The order matters: old nodes go before the lists are cleared and the board is built, and the
    /// marker is spawned before Select moves it. The slot is taken from the inputs here, so later
    /// typing does not redirect a save.
    /// </summary>
    private void Open(Level opened)
    {
        (level, slot) = (opened, (Inputs.worldIndex, Inputs.levelIndex));
        selectedTile?.DestroyNow();
        Empty(tilesRegion, hintRegion, backsRegion);
        tiles.Clear();
        pathTiles.Clear();
        Build(opened);

        for (var index = 0; index < size * size; index++)
            MoveToCell(cellBackground.Spawn(backsRegion).Size(tileWidth), CellAt(index));
        selectedTile = selectionMarker.Spawn(rt).Size(tileWidth);
        Select(Vector3.Zero);

        buttonAddStar.Active = opened.mode == Level.LevelMode.Star;
        // Star levels show the star button, and the others show the target move instead.
        targetMoveInput.Node.Active = !buttonAddStar.Active;
        targetMoveInput.Text = $"{opened.targetMove}";
        statusText.Text = $"{opened.mode} / World_{slot.World} / Level_{slot.Index}";
    }

    /// <summary>
    /// Cells count from the corner while nodes are placed by their middle, hence the half: cell (2,
    /// 1) with a width of 100 lands at (250, 150).
    /// </summary>
    private void MoveToCell(Node node, Vector3 cell) => node.LocalPosition = (cell + new Vector3(0.5f, 0.5f, 0)) * tileWidth;

    private void Select(Vector3 cell)
    {
        selectedPosition = cell;
        MoveToCell(selectedTile!, cell);
        UpdateTexts();
    }

    private void PlaceTile(TileP pattern)
    {
        // Start and goal may exist once each, but replacing such a tile on its own cell is
        // allowed. A replaced tile hands its star state to the new one; on an empty cell the
        // pattern's own state counts.
        var old = GetTile(selectedPosition);
        if (pattern.type == Tile.Type.Start && startTile is { } start && start != old)
            Report("Start tile already exists");
        else if (pattern.type == Tile.Type.Goal && goalTile is { } goal && goal != old)
            Report("Goal tile already exists");
        else
            SetTile(selectedPosition, pattern with { hasStar = old?.p.hasStar ?? pattern.hasStar });
    }

    private void UpdateTexts()
    {
        var tile = GetTile(selectedPosition);
        addTileText.Node.SetText(tile is null ? "add tile" : "edit tile");
        addStarText.Node.SetText(tile is { p.hasStar: true } ? "del star" : "add star");
    }

    /// <summary>
    /// Gives whether a level is open, and tells the user when none is. Editing methods call it
    /// before they touch the board.
    /// </summary>
    private bool RequireLevel()
    {
        if (level is null)
            Report("You need to add or load level first");
        return level is not null;
    }

    private void Report(string message)
    {
        Log.Info(message);
        statusText.Text = message;
    }
}
