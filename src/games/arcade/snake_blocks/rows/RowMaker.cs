/*
 * Decides the lane's rows one at a time through Next, which counts them from zero, so a new game
 * needs a new instance. A row is either all blocks, at random distances, or drawn cell by cell in
 * DrawKind, which looks at the row before and the cell to the left. DrawValue then gives food and
 * blocks their numbers.
 */
namespace Pastime.Arcade.SnakeBlocks;

/// <summary>Draws the rows of one game: which cell holds what, and with which number.</summary>
public sealed class RowMaker
{
    public const int Columns = 5;
    public const int FirstAllBloclRowIndex = 4;

    private const int ShortestStretch = 10;
    private const int LongestStretch = 16;
    private const int BandWidth = 10;

    private const float _gaiLvEmpty = 30, _gaiLvBlock = 30, _gaiLvFood = 20, _gaiLvWall = 20;
    private const float _gaiLvMax = _gaiLvEmpty + _gaiLvBlock + _gaiLvFood + _gaiLvWall;
    private const float _gaiLvFood1 = 30, _gaiLvFood2 = 25, _gaiLvFood3 = 20, _gaiLvFood4 = 15, _gaiLvFood5 = 10;
    private const float _gaiLvScore10 = 45, _gaiLvScore20 = 27, _gaiLvScore30 = 15, _gaiLvScore40 = 10, _gaiLvScore50 = 3;

    private static readonly float[] foodWeights = [_gaiLvFood1, _gaiLvFood2, _gaiLvFood3, _gaiLvFood4, _gaiLvFood5];
    private static readonly float[] bandWeights = [_gaiLvScore10, _gaiLvScore20, _gaiLvScore30, _gaiLvScore40, _gaiLvScore50];
    private static readonly float _gaiLvFoodMax = foodWeights.Sum();
    private static readonly float _gaiLvScoreMax = bandWeights.Sum();

    private readonly E_GoType[] _lastRow = new E_GoType[Columns];
    private readonly E_GoType[] _currentRow = [.. Enumerable.Repeat(E_GoType.Empty, Columns)];
    private int _nextAllBlockRowIndex = FirstAllBloclRowIndex;

    /// <summary>The number of the row that comes next.</summary>
    public int _blockIndex { get; private set; }

    public static int GetFoodNum() => Weighted(foodWeights, _gaiLvFoodMax) + 1;

    /// <summary>
    /// The band gives the tens: index 2 adds 20 to a draw that starts at 1, so its numbers begin at
    /// 21.
    /// </summary>
    public static int GetScore() => Weighted(bandWeights, _gaiLvScoreMax) * BandWidth + Rng.Range(1, BandWidth + 1);

    /// <summary>
    /// Takes at most Columns cells, the length of the row buffers.
    /// </summary>
    public (E_GoType Kind, int Value)[] Next(int columns = Columns)
    {
        // Must come before the loop, which overwrites the current row while DrawKind still
        // compares with the last one.
        _currentRow.CopyTo(_lastRow, 0);
        var isFull = _blockIndex == _nextAllBlockRowIndex;
        var cells = new (E_GoType, int)[columns];
        for (var column = 0; column < columns; column++)
        {
            var kind = _currentRow[column] = isFull ? E_GoType.Block : DrawKind(column);
            cells[column] = (kind, DrawValue(kind));
        }

        // After the full row 4, the next one is row 14 at the earliest.
        if (isFull)
            _nextAllBlockRowIndex += Rng.Range(ShortestStretch, LongestStretch + 1);
        _blockIndex++;
        return cells;
    }

    /// <summary>
    /// Adds up weights until they reach the draw. With the food weights, a draw of 50 passes 30 but
    /// not 55, so it gives index 1. The last index takes whatever is left.
    /// </summary>
    private static int Weighted(float[] weights, float total)
    {
        var (draw, bound) = (Rng.Range(1, total), 0f);
        for (var i = 0; i < weights.Length - 1; i++)
        {
            bound += weights[i];
            if (draw <= bound)
                return i;
        }

        return weights.Length - 1;
    }

    private E_GoType DrawKind(int column)
    {
        var draw = Rng.Range(0, _gaiLvMax);
        if (draw <= _gaiLvFood)
            return E_GoType.Food;
        // The rows before the first full one hold nothing but food and gaps.
        if (_blockIndex <= FirstAllBloclRowIndex)
            return E_GoType.Empty;
        // No block stands directly behind another in its column, nor in the row just before a full
        // one, so full rows keep open cells on both sides.
        if (draw <= _gaiLvFood + _gaiLvBlock)
            return _lastRow[column] != E_GoType.Block && _nextAllBlockRowIndex != _blockIndex + 1 ? E_GoType.Block : E_GoType.Empty;
        // A wall needs a neighbour on its left that is not a block, so column 0 gets none.
        var wallFits = column > 0 && _currentRow[column - 1] != E_GoType.Block;
        return wallFits && draw <= _gaiLvFood + _gaiLvBlock + _gaiLvWall ? E_GoType.Wall : E_GoType.Empty;
    }

    /// <summary>
    /// The first full row skips the bands and draws low numbers, as the snake starts with only four
    /// parts.
    /// </summary>
    private int DrawValue(E_GoType kind) => kind switch
    {
        E_GoType.Food => GetFoodNum(),
        E_GoType.Block => _blockIndex == FirstAllBloclRowIndex ? Rng.Range(1, 3) : GetScore(),
        _ => 0,
    };
}
