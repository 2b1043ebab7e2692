/*
 * Holds the operations that the generator, the base shapes and the editing panel share for board
 * maps, which are lists of rows indexed as [row][column]. Reads go through At, which has an answer
 * for positions off the map too, while Put writes straight into the lists and needs a cell that
 * exists. Changed and Copy build new lists; Put and replaceCellNumber alter the map they are
 * called on.
 */
global using BlocksCell = (int Row, int Column);

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>Steps on rows of cell values. Row 0 is at the bottom.</summary>
public static class CellMap
{
    public static List<List<int>> Filled(int side, int value) =>
        [.. Enumerable.Range(0, side).Select(_ => Enumerable.Repeat(value, side).ToList())];

    extension(List<List<int>> map)
    {
        /// <summary>Beyond the map there is no cell.</summary>
        public int At(BlocksCell cell) => cell.Row >= 0 && cell.Row < map.Count && cell.Column >= 0 && cell.Column < map[cell.Row].Count
            ? map[cell.Row][cell.Column]
            : BlocksLevelGenerator.STATUS_NO_CELL;

        public bool IsTaken(int row, int column) => map.At((row, column)) >= BlocksLevelGenerator.STATUS_TAKED_START;

        public void Put(BlocksCell cell, int value) => map[cell.Row][cell.Column] = value;

        /// <summary>Row by row, from the bottom.</summary>
        public IEnumerable<BlocksCell> Cells() =>
            map.SelectMany((values, row) => Enumerable.Range(0, values.Count).Select(column => (row, column)));

        public List<BlocksCell> CellsOf(int value) => [.. map.Cells().Where(cell => map.At(cell) == value)];

        public List<BlocksCell> TakenCells() => [.. map.Cells().Where(cell => map.IsTaken(cell.Row, cell.Column))];

        public List<List<int>> Changed(Func<int, int> change) => map.ConvertAll(row => row.ConvertAll(value => change(value)));

        public List<List<int>> Copy() => map.Changed(value => value);

        // CellsOf has finished its list before the first Put, so the writes cannot disturb the
        // search.
        public void replaceCellNumber(int value, int by) => map.CellsOf(value).ForEach(cell => map.Put(cell, by));

        /// <summary>For the log: the top row first.</summary>
        public string Describe() => string.Concat(Enumerable.Reverse(map).Select(row => "\n " + string.Join(' ', row)));
    }
}
