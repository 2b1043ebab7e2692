namespace Pastime.GirlHall.Flat2048;

/// <summary>The save of one shape. The members' names and order are the stored format.</summary>
/// <param name="datas">Every cell, row by row.</param>
public sealed record G2048StageData(G2048StageType gType, int curScore, int maxScore, List<G2048ItemData> datas)
{
    /// <summary>Whether this is a whole board of that shape which can be played on.</summary>
    public bool IsBoardOf(G2048StageType shape)
    {
        var (rows, columns) = shape.Size();
        return gType == shape && curScore >= 0 && maxScore >= 0
            && datas?.Count == rows * columns
            && datas.Index().All(cell => (cell.Item.i, cell.Item.j) == Math.DivRem(cell.Index, columns))
            && datas.All(cell => cell.value == 0 || (cell.value > 1 && BitOperations.IsPow2(cell.value)))
            && datas.Any(cell => cell.value > 0);
    }
}

/// <summary>One cell of a snapshot: its row, its column and its value, which is 0 when it is empty.</summary>
public readonly record struct G2048ItemData(int i, int j, int value);
