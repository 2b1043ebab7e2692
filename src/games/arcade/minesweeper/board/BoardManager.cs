namespace Pastime.Arcade.MiniGamesMine;

/// <summary>Lays out the cells, one world unit apart, and hides the mines among them.</summary>
public sealed class BoardManager(Template cellPrefab, RBCameraPinchZoom view) : Component
{
    private const int MostDraws = 1_000_000;

    /// <summary>How far inside the edge of the field the camera must stay.</summary>
    private const int PanMargin = 5;
    private const int PanDepth = 100;

    public int rows { get; set; }
    public int cols { get; set; }
    public int maxBombs { get; set; }

    /// <summary>By row and column, from the bottom left.</summary>
    public CellBehavior[,] cells { get; private set; } = new CellBehavior[0, 0];

    /// <summary>Row by row.</summary>
    public IEnumerable<CellBehavior> AllCells => cells.Cast<CellBehavior>();

    private IEnumerable<(int Row, int Col)> Places => Enumerable.Range(0, rows * cols).Select(i => Math.DivRem(i, cols));

    /// <summary>Where the first cell lies, seen from the board.</summary>
    public static Vector3 Origin(int rows, int cols) => new(-cols / 2, -rows / 2, 0);

    /// <summary>On a small field this exceeds the upper limit, which is its negative, and the camera rests here.</summary>
    public static Vector3 LowerPanLimit(int rows, int cols) => new(-cols * 0.5f + PanMargin, -rows / 2 + PanMargin, -PanDepth);

    public void CreateBoard(GameManager manager)
    {
        cells = new CellBehavior[rows, cols];
        foreach (var (row, col) in Places)
        {
            var position = Node.Position + Origin(rows, cols) + new Vector3(col, row, 0);
            cells[row, col] = cellPrefab.Spawn(position, Node.Rotation, Node).Get<CellBehavior>();
            cells[row, col].manager = manager;
        }

        PlaceBombs();
        foreach (var cell in AllCells)
            cell.CheckBombs();

        view.minLimit = LowerPanLimit(rows, cols);
        view.maxLimit = -view.minLimit;
        view.Refresh();
    }

    public void ExplodeAllBombs()
    {
        foreach (var cell in AllCells.Where(cell => cell.hasBomb))
            cell.StartExplosion();
    }

    public CellBehavior? CellAt(Vector3 world)
    {
        var place = world - Node.Position - Origin(rows, cols);
        return Cell(Maths.Round(place.Y), Maths.Round(place.X));
    }

    private CellBehavior? Cell(int row, int col) => row >= 0 && row < rows && col >= 0 && col < cols ? cells[row, col] : null;

    /// <summary>This happens before the first tap, which can therefore hit a mine.</summary>
    private void PlaceBombs()
    {
        for (var (left, draws) = (maxBombs, 0); left > 0 && draws < MostDraws; draws++)
        {
            if (Cell(Rng.Range(0, rows), Rng.Range(0, cols)) is not { hasBomb: false } cell)
                continue;
            cell.hasBomb = true;
            left--;
        }
    }
}
