namespace Pastime.BlockPuzzle;

/// <summary>
/// The shapes of the pieces and how often each is offered as the score grows. Small, friendly pieces lead early on; larger and
/// awkward ones grow commoner. The single block stays in every stage, so that a new set always has a piece that fits somewhere.
/// </summary>
public static class ShapeTable
{
    private const string Free = ".";

    /// <summary>Drawn as seen, top row first.</summary>
    private static readonly (Types Type, string[] Rows, int[] Weights)[] Entries =
    [
        (Types.O0, ["#"], [6, 5, 4, 4, 3, 3, 3, 3, 3]),
        (Types.O1, ["##", "##"], [10, 10, 10, 9, 9, 8, 8, 8, 8]),
        (Types.O2, ["###", "###", "###"], [2, 3, 4, 5, 6, 6, 7, 7, 8]),
        (Types.I0, ["##"], [9, 8, 7, 6, 5, 5, 4, 4, 4]),
        (Types.I1, ["###"], [9, 9, 8, 8, 8, 7, 7, 7, 7]),
        (Types.I2, ["####"], [5, 6, 7, 7, 7, 7, 7, 7, 7]),
        (Types.I3, ["#####"], [2, 3, 4, 4, 5, 5, 6, 6, 6]),
        (Types.L0, ["#.", "##"], [9, 8, 8, 7, 7, 6, 6, 6, 6]),
        (Types.L1, ["#.", "#.", "##"], [5, 6, 6, 7, 7, 7, 7, 7, 7]),
        (Types.T0, ["###", ".#."], [4, 5, 6, 6, 7, 7, 7, 7, 7]),
        (Types.T1, ["###", ".#.", ".#."], [0, 1, 2, 3, 3, 4, 4, 5, 5]),
        (Types.LB0, ["#..", "#..", "###"], [2, 3, 4, 5, 5, 6, 6, 7, 7]),
        (Types.Z0, ["##.", ".##"], [3, 4, 5, 6, 6, 6, 7, 7, 7]),
        (Types.U0, ["#.#", "###"], [0, 1, 2, 3, 3, 4, 4, 4, 5]),
        (Types.Plus, [".#.", "###", ".#."], [0, 0, 1, 2, 2, 3, 3, 4, 4]),
        (Types.W, ["#..", "##.", ".##"], [0, 0, 1, 1, 2, 2, 3, 3, 3]),
        (Types.New1, [".#", ".#", "##"], [5, 6, 6, 7, 7, 7, 7, 7, 7]),
        (Types.New2, [".##", "##."], [3, 4, 5, 6, 6, 6, 7, 7, 7]),
        (Types.New3, ["##", "##", "##"], [1, 2, 3, 3, 4, 4, 4, 5, 5]),
        (Types.New4, ["#.", ".#"], [0, 0, 0, 0, 0, 0, 0, 0, 0]),
        (Types.New5, ["#..", ".#.", "..#"], [0, 0, 0, 0, 0, 0, 0, 0, 0]),
        (Types.New6, ["##", "##", "#."], [1, 2, 3, 3, 3, 4, 4, 4, 4]),
        (Types.New7, ["#.", "#.", "#.", "##"], [0, 1, 1, 2, 2, 3, 3, 3, 3]),
        (Types.New8, [".#", ".#", ".#", "##"], [0, 1, 1, 2, 2, 3, 3, 3, 3]),
        (Types.New9, ["##", "##", ".#"], [1, 2, 3, 3, 3, 4, 4, 4, 4]),
        (Types.New10, ["##.", ".#.", ".##"], [0, 0, 0, 1, 1, 2, 2, 2, 3]),
    ];

    /// <summary>Each stage holds while the score is below its bound; no game reaches the last one's.</summary>
    private static readonly int[] StageBounds = [150, 400, 800, 1400, 2200, 3200, 4500, 6500, int.MaxValue];

    public static PattemTableObj Build()
    {
        var shapes = Entries.Select(entry => new PattemInfor(entry.Type, Cells(entry.Rows))).ToArray();
        var stages = StageBounds.Select((bound, stage) =>
            new LevelData((LevelMurvo)stage, bound, [.. Entries.Select(entry => entry.Weights[stage])])).ToArray();
        return new PattemTableObj(shapes, stages);
    }

    /// <summary>Turns a drawing, top row first, into the table's cells, bottom row first.</summary>
    private static bool[] Cells(string[] rows)
    {
        var cells = new bool[PattemInfor.Side * PattemInfor.Side];
        for (var i = 0; i < rows.Length; i++)
        {
            var shapeRow = rows.Length - 1 - i;
            for (var c = 0; c < rows[i].Length; c++)
                cells[shapeRow * PattemInfor.Side + c] = rows[i][c] != Free[0];
        }

        return cells;
    }
}
