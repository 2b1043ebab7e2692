/*
 * Turns shapes drawn as text into maps that the generator can cut. Map finds the sheet and the
 * column for a shape number, and StatusOf turns each sign into a cell value. The text shows the
 * top row first while maps begin at the bottom, so the lines are reversed on the way. Each call
 * builds new lists, so callers may change the map they get.
 */
namespace Pastime.Puzzle.Types.Blocks;

/// <summary>The shapes that the generator cuts up. Shape 0 is the full board.</summary>
public static class BaseShapes
{
    /// <summary>
    /// The full board and the ten drawn shapes. A shape added to the sheets stays out of reach
    /// until this is raised.
    /// </summary>
    public const int Count = 11;

    private const int ShapesInSheet = 5;

    // Shapes 1 to 5, then 6 to 10, side by side.
    private static readonly string[][] Sheets =
    [
        [
            ".#######. ......... ......... ..#####.. .........",
            "######### .#######. .#######. ..#####.. ..#####..",
            "######### .#######. ######### ..#####.. #########",
            "######### .#######. ######### ..#####.. ###.#.###",
            "######### .###.###. ######### ######### ###.#.###",
            "######### .#######. ######### .#######. #########",
            "######### .#######. ######### ..#####.. #########",
            "######### .#######. .#######. ...###... ..#####..",
            ".#######. ......... ......... ....#.... .........",
        ],
        [
            "..#####.. ......... ..#####.. ......... .####....",
            ".#######. ..#####.. .#######. .###.###. .####....",
            "######### ######### .#######. .#######. .##.####.",
            "##..#..## ###.#.### .##...##. .#######. .#######.",
            "######### ###.#.### .##...##. ..##.##.. .#######.",
            "##..#..## ######### .##...##. .#######. .#######.",
            "######### ######### .#######. .#######. .####.##.",
            ".#######. ...###... .#######. .###.###. ....####.",
            "..#####.. ......... ..#####.. ......... ....####.",
        ],
    ];

    /// <summary>A new map with the whole shape as one piece. An unknown shape is the full board.</summary>
    public static List<List<int>> Map(int shape)
    {
        if (shape is < 1 or >= Count)
            return CellMap.Filled(BlocksAreaUtils.CELL_COUNT, BlocksLevelGenerator.STATUS_TAKED_START);
        // Shape 7 gives DivRem(6, 5) = (1, 1), the second column of the second sheet.
        var (sheet, place) = Math.DivRem(shape - 1, ShapesInSheet);
        return [.. Enumerable.Reverse(Sheets[sheet]).Select(line => line.Split(' ')[place].Select(StatusOf).ToList())];
    }

    private static int StatusOf(char sign) => sign == '#' ? BlocksLevelGenerator.STATUS_TAKED_START : BlocksLevelGenerator.STATUS_NO_CELL;
}
