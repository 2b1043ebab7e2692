namespace Pastime.BlockPuzzle;

/// <summary>
/// The board: which cells hold a block, where a piece fits, and what a drop clears. Cell (r, c) lies at x = c, y = r, one world
/// unit a cell; row 0 is the bottom row.
/// </summary>
public sealed partial class Grid : Component
{
    public struct fillData(int row, int col)
    {
        public int cubeRow = row;
        public int cubeCol = col;
    }

    public int numberCol { get; init; } = 8;
    public int numberRow { get; init; } = 8;

    public CubeUnit?[,] grid { get; private set; } = new CubeUnit?[0, 0];

    /// <summary>The pause before cleared blocks leave.</summary>
    public float waitDelete { get; init; }

    public PattemCreater pattemCreater { get; set; } = null!;
    public ColorControl colorCtr { get; set; } = null!;

    public float durationGray { get; init; }
    public float nonGray { get; init; }
    public float halfGray { get; init; }
    public float fullGray { get; init; }
    public float waitUnit { get; init; }

    /// <summary>Cells whose blocks the drop preview has highlighted.</summary>
    public List<fillData> listFill { get; private set; } = [];

    public void Preload()
    {
        grid = new CubeUnit?[numberRow, numberCol];
        listFill = [];
        pattemCreater = MainObjControl.Instant.pattemCreater;
        colorCtr = MainObjControl.Instant.colorControl;
    }

    public bool IsInside(int row, int col) => row >= 0 && col >= 0 && row < numberRow && col < numberCol;

    /// <summary>Whether the piece cannot lie with its first block on this cell.</summary>
    public bool InvalidPoint(IReadOnlyList<CubeUnit> listUnit, int row, int col)
    {
        var first = listUnit[0];
        foreach (var unit in listUnit)
        {
            var (r, c) = (row + unit.indexRow - first.indexRow, col + unit.indexCol - first.indexCol);
            if (!IsInside(r, c) || grid[r, c] is not null)
                return true;
        }

        return false;
    }

    public bool InvalidPlacePattem(IReadOnlyList<CubeUnit> listUnit) => ValidAnchors(listUnit).Take(1).Count() == 0;

    public bool ValidPlaceMoreThanOne(IReadOnlyList<CubeUnit> listUnit) => ValidAnchors(listUnit).Take(2).Count() == 2;

    /// <summary>(column, row) of the first cell at which the piece fits; (0, 0) when none.</summary>
    public Vector2 PosValidPattem(IReadOnlyList<CubeUnit> listUnit) =>
        ValidAnchors(listUnit).Select(cell => new Vector2(cell.C, cell.R)).FirstOrDefault();

    public Vec2 GetPlacePattem(IReadOnlyList<CubeUnit> listUnit) => ValidAnchors(listUnit).FirstOrDefault() ?? new Vec2();

    /// <summary>Puts a block on a cell at once, as the tutorial and a resumed game lay out their boards.</summary>
    public void PlaceBlock(int row, int col)
    {
        var cube = pattemCreater.CreateABlock(new Vector2(col, row), 1);
        (cube.row, cube.col) = (row, col);
        grid[row, col] = cube;
    }

    public int BlockCount()
    {
        var count = 0;
        foreach (var cube in grid)
            count += cube is null ? 0 : 1;
        return count;
    }

    /// <summary>Empties the board; every block goes back to the pool.</summary>
    public void SetAllBlock()
    {
        for (var r = 0; r < numberRow; r++)
        {
            for (var c = 0; c < numberCol; c++)
            {
                if (grid[r, c] is { } cube)
                {
                    pattemCreater.SetCube(cube);
                    grid[r, c] = null;
                }
            }
        }
    }

    /// <summary>Clears 70 % of the blocks, picked at random, and lets them leave one after another.</summary>
    public void DeleteSomeBlock()
    {
        var remaining = new List<CubeUnit>();
        foreach (var cube in grid)
        {
            if (cube is not null)
                remaining.Add(cube);
        }

        var removed = new List<CubeUnit>();
        for (var n = (int)(remaining.Count * 0.7f); n > 0; n--)
        {
            var cube = remaining[Rng.Range(0, remaining.Count)];
            remaining.Remove(cube);
            removed.Add(cube);
            grid[cube.row, cube.col] = null;
        }

        StartRoutine(LeaveOneByOne(removed));
    }

    private IEnumerable<Vec2> ValidAnchors(IReadOnlyList<CubeUnit> listUnit)
    {
        for (var r = 0; r < numberRow; r++)
        {
            for (var c = 0; c < numberCol; c++)
            {
                if (!InvalidPoint(listUnit, r, c))
                    yield return new Vec2(r, c);
            }
        }
    }

    private static IEnumerator<Wait> LeaveOneByOne(List<CubeUnit> removed)
    {
        foreach (var cube in removed)
        {
            cube.Effect();
            yield return Wait.Seconds(0.03f);
        }
    }
}
