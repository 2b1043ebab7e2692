/*
 * Keeps the cubes of the 2048 board and carries out a slide. A cube is recorded three times, by
 * its id in tilePositions, by its object in spawnedTiles and by its own column and row, and the
 * three have to agree after each change. SlideTiles turns currentDir into a step and moves the
 * cubes one by one through Slide, which calls MergeTile when a cube meets its equal. New cubes
 * enter through PlaceTile, either at a given cell or at a random free one chosen by CreateNewTile.
 */
namespace Pastime.Arcade.Cube2048;

// The cubes on the tray: where new ones appear, and how they slide and merge.
public sealed partial class GameMgr2048
{
    /// <summary>
    /// Ids count up from 1, so this can't be a cube's id, and looking it up in spawnedTiles gives
    /// null.
    /// </summary>
    public const int Empty = -1;

    private const float ChanceOfEight = 0.01f;
    /// <summary>
    /// The thresholds are cumulative: below 0.01 gives an 8, from there to 0.15 a 4, and the rest a
    /// 2, so 1, 14 and 85 percent.
    /// </summary>
    private const float ChanceOfFourOrEight = 0.15f;
    private const float AbsorbTime = 0.1f;

    private int currentTileID = 1;
    private int totalMoved;

    public required int boardSize { get; init; }

    /// <summary>The distance between the centres of two cells.</summary>
    public required float tileWidth { get; init; }

    public required Template tilePrefab { get; init; }

    /// <summary>The id of the cube in each cell, by column and row.</summary>
    public int[,] tilePositions { get; private set; } = new int[0, 0];

    public Dictionary<int, TileBehavior> spawnedTiles { get; } = [];

    /// <summary>
    /// Cells splits each index below this by boardSize: at size 4, index 6 becomes column 1, row 2.
    /// </summary>
    private int totalCells => boardSize * boardSize;

    /// <summary>Column by column.</summary>
    private IEnumerable<(int Col, int Row)> Cells => Enumerable.Range(0, totalCells).Select(i => Math.DivRem(i, boardSize));

    /// <summary>
    /// The bounds are tested first, because reading the array off the board would throw. An empty
    /// cell gives null as well.
    /// </summary>
    public TileBehavior? GetTile(int col, int row) =>
        IsOnBoard(col, row) ? spawnedTiles.GetValueOrDefault(tilePositions[col, row]) : null;

    public int GetNewID() => currentTileID++;

    /// <summary>Null when no cell is free.</summary>
    public TileBehavior? CreateNewTile()
    {
        var amount = Rng.Value switch { < ChanceOfEight => 8, < ChanceOfFourOrEight => 4, _ => 2 };
        var free = Cells.Where(cell => IsFree(cell.Col, cell.Row)).ToList();
        if (free.Count == 0)
            return null;
        var (col, row) = Rng.Pick(free);
        return PlaceTile(col, row, amount);
    }

    public TileBehavior PlaceTile(int col, int row, int amount)
    {
        var tile = tilePrefab.Spawn(new Vector3(tileWidth * col, 0, tileWidth * row)).Get<TileBehavior>();
        (tile.tileID, tile.tileAmount, tile.currentCol, tile.currentRow) = (GetNewID(), amount, col, row);
        // The cell must be free. Otherwise the older cube's id is lost here while the cube itself
        // stays in spawnedTiles.
        tilePositions[col, row] = tile.tileID;
        spawnedTiles.Add(tile.tileID, tile);
        return tile;
    }

    /// <summary>The cube <paramref name="bid"/> absorbs the cube <paramref name="aid"/>, whose cell it then takes.</summary>
    public void MergeTile(int aid, int bid)
    {
        var met = spawnedTiles[aid];
        met.hasMerged = true;
        // The absorbed cube leaves the game's records at once, but stays visible for AbsorbTime
        // while the other slides in. Its id remains in tilePositions until Slide writes over it.
        spawnedTiles.Remove(aid);
        met.Node.Destroy(AbsorbTime);
        spawnedTiles[bid].UpgradeTile();
    }

    private void SetUpBoard()
    {
        tilePositions = new int[boardSize, boardSize];
        foreach (var (col, row) in Cells)
            tilePositions[col, row] = Empty;
    }

    private void SlideTiles()
    {
        var (across, up) = currentDir switch
        {
            MoveDir.LEFT => (-1, 0),
            MoveDir.RIGHT => (1, 0),
            MoveDir.DOWN => (0, -1),
            _ => (0, 1),
        };
        totalMoved = 0;
        // Cubes furthest along the direction go first, so those behind them meet cubes that have
        // already settled. For RIGHT the key is the column, and for LEFT its negative, so column 0
        // leads. The list is a snapshot, because merging removes entries from spawnedTiles.
        foreach (var tile in spawnedTiles.Values.OrderByDescending(tile => tile.currentCol * across + tile.currentRow * up).ToList())
            Slide(tile, across, up);
    }

    private void Slide(TileBehavior tile, int across, int up)
    {
        var (col, row) = (tile.currentCol, tile.currentRow);
        // Ends at the edge too, since a cell off the board is not free.
        while (IsFree(col + across, row + up))
            (col, row) = (col + across, row + up);
        // Sliding 2, empty, 2, 8 to the left, the second 2 walks to column 1, meets its equal and
        // takes column 0. The 8 then stops at column 1, and totalMoved is 2.
        if (GetTile(col + across, row + up) is { hasMerged: false } met && met.tileAmount == tile.tileAmount)
        {
            MergeTile(met.tileID, tile.tileID);
            (col, row) = (met.currentCol, met.currentRow);
        }

        if ((col, row) == (tile.currentCol, tile.currentRow))
            return;
        // The old cell is cleared while the cube still holds its old column and row. After a
        // merge, the next line replaces the absorbed cube's id.
        tilePositions[tile.currentCol, tile.currentRow] = Empty;
        tilePositions[col, row] = tile.tileID;
        (tile.currentCol, tile.currentRow) = (col, row);
        totalMoved++;
        tile.MoveTo(tileWidth * col, tileWidth * row);
    }

    private bool IsOnBoard(int col, int row) => col >= 0 && col < boardSize && row >= 0 && row < boardSize;

    /// <summary>
    /// The order matters: the array may be read only for a cell on the board.
    /// </summary>
    private bool IsFree(int col, int row) => IsOnBoard(col, row) && tilePositions[col, row] == Empty;
}
