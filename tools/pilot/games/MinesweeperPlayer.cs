using Pastime.Arcade.MiniGamesMine;

namespace Pastime.Pilot.Games;

/// <summary>Plays minesweeper, knowing where the mines are.</summary>
public static class MinesweeperPlayer
{
    private const float FloodTime = 1.5f;

    /// <summary>The part of the screen that no control covers.</summary>
    private static readonly Rect clearView = new(20, 220, 1040, 1500);

    extension(Driver game)
    {
        public IEnumerable<CellBehavior> MineCells => game.Find<BoardManager>().AllCells;

        public Driver ChooseMinefield(string level) => game.Tap(level).ExpectScene("MineMap").Wait(0.3f);

        /// <summary>Drags the cell into view first, if need be.</summary>
        public Driver TapCell(CellBehavior cell)
        {
            var (point, centre) = (game.PointOf(cell.Node.Position), Screen.Size / 2);
            if (!clearView.Contains(point))
                game.Drag(centre, centre + Vector2.Clamp(centre - point, -centre * 0.9f, centre * 0.9f));
            return game.Tap(game.PointOf(cell.Node.Position));
        }

        /// <summary>Digs safe cells, the empty areas first.</summary>
        public Driver DigSafely(int taps = int.MaxValue)
        {
            var safe = game.MineCells.Where(cell => !cell.hasBomb).OrderBy(cell => cell.bombsAround > 0).ToList();
            foreach (var cell in safe.Where(cell => cell.covered).Take(taps))
                game.TapCell(cell).Wait(cell.bombsAround == 0 ? FloodTime : 0.1f);
            return game;
        }

        /// <summary>Turns to flag mode, and stays in it.</summary>
        public Driver FlagCells(IEnumerable<CellBehavior> cells)
        {
            game.Tap("Mode/Flag");
            foreach (var cell in cells)
                game.TapCell(cell);
            return game;
        }

        public Driver StepOnMine() => game.TapCell(game.MineCells.First(cell => cell.hasBomb && !cell.marked));
    }
}
