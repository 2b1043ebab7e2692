using Pastime.BlockPuzzle;

namespace Pastime.Pilot.Games;

/// <summary>Plays the block puzzle by dragging pieces from their slots, choosing from what the board shows.</summary>
public static class BlockPuzzlePlayer
{
    /// <param name="Contacts">The sides of the piece's cells that touch a block or the board's edge: the more, the tidier the board.</param>
    public readonly record struct Move(int Slot, int Row, int Col, int Rows, int Cols, int Contacts)
    {
        public int Lines => Rows + Cols;

        public int Worth => Lines * 100 + Contacts;
    }

    /// <summary>The rows and columns that the player's drops have cleared in this process.</summary>
    public static (int Rows, int Cols) Cleared { get; private set; }

    private static Grid Board => MainObjControl.Instant.grid;
    private static NextViewerControl Offers => MainObjControl.Instant.nextViewerCtr;
    private static PlaneView Drag => MainObjControl.Instant.planeViewCrt;

    /// <summary>Whether a piece can be picked up now.</summary>
    public static bool IsReady => MainObjControl.Instant.IsAlive() && MainState.state == MainState.State.Ingame
        && Drag.state == PlaneView.State.Free && Offers.listView.Any(slot => slot.CanPickUp && !slot.isScaling && !slot.isRunningHome);

    public static bool IsOver => MainState.state is MainState.State.Waiting or MainState.State.GameOver;

    /// <summary>Every drop that the game would take now, each with the lines it would clear.</summary>
    public static List<Move> Moves()
    {
        var moves = new List<Move>();
        foreach (var slot in Offers.listView.Where(slot => slot.CanPickUp))
        {
            for (var r = 0; r < Board.numberRow; r++)
            {
                for (var c = 0; c < Board.numberCol; c++)
                {
                    if (!Board.InvalidPoint(slot.listBlock, r, c) && (MainState.typePlay == MainState.TypePlay.Normal || CompletesAll(slot, r, c)))
                    {
                        var (rows, cols) = LinesOf(slot, r, c);
                        moves.Add(new Move(slot.index, r, c, rows, cols, ContactsOf(slot, r, c)));
                    }
                }
            }
        }

        return moves;
    }

    extension(Driver game)
    {
        /// <summary>Agrees to the terms, if they are asked for.</summary>
        public Driver Agree() => game.Wait(0.5f).TapIfShown("Agree");

        /// <summary>Drags a slot's piece so that its first block lands on the cell.</summary>
        public Driver Place(int slot, int row, int col, bool release = true)
        {
            var view = Offers.listView[slot];
            var first = (view.listBlock[0].Node.Position.XY() - view.Position) / view.scale;
            var touch = new Vector2(col, row) - first - new Vector2(0, Drag.distanceTouch);
            game.Press(game.PointOf(view.Position.WithZ(0))).Wait(0.2f).MoveTo(game.PointOf(touch.WithZ(0)), 0.3f).Wait(0.1f);
            return release ? game.Release().Wait(0.1f) : game;
        }

        public Driver Place(Move move, bool release = true)
        {
            if (release)
                Cleared = (Cleared.Rows + move.Rows, Cleared.Cols + move.Cols);
            return game.Place(move.Slot, move.Row, move.Col, release);
        }

        /// <summary>The move that clears the most lines and leaves the tidiest board, after waiting for a piece to take.</summary>
        public Driver PlayBest() => game.WaitUntil(() => IsReady || IsOver).Play(moves => moves.MaxBy(move => move.Worth));

        /// <summary>The first place that fits, from the bottom left: the board soon fills.</summary>
        public Driver PlayCareless() => game.WaitUntil(() => IsReady || IsOver).Play(moves => moves.MinBy(move => move.Lines * 100 - move.Row * 8 - move.Col));

        /// <summary>The three tutorial boards, each solved as the finger shows.</summary>
        public Driver FinishTutorial()
        {
            for (var board = 0; board < 3; board++)
                game.PlayBest();
            return game.WaitUntil(() => IsReady && Offers.listView.All(slot => slot.state != NextViewer.State.Null));
        }

        /// <summary>Plays well until the score passes <paramref name="score"/>, then carelessly until the game is over.</summary>
        public Driver PlayToEnd(int score = 0)
        {
            while (!IsOver && MainCanvas.Main.inGameScript.scoreInt < score)
                game.PlayBest();
            while (!IsOver)
                game.PlayCareless();
            return game;
        }

        private Driver Play(Func<List<Move>, Move> choose)
        {
            if (IsOver)
                return game;
            var moves = Moves();
            return moves.Count == 0 ? game.Wait(0.5f) : game.Place(choose(moves));
        }
    }

    private static IEnumerable<(int Row, int Col)> Cells(NextViewer slot, int row, int col)
    {
        var first = slot.listBlock[0];
        return slot.listBlock.Select(block => (row + block.indexRow - first.indexRow, col + block.indexCol - first.indexCol));
    }

    private static (int Rows, int Cols) LinesOf(NextViewer slot, int row, int col)
    {
        var cells = Cells(slot, row, col).ToHashSet();
        bool Taken(int r, int c) => Board.grid[r, c] is not null || cells.Contains((r, c));
        var rows = Enumerable.Range(0, Board.numberRow).Count(r => Enumerable.Range(0, Board.numberCol).All(c => Taken(r, c)));
        var cols = Enumerable.Range(0, Board.numberCol).Count(c => Enumerable.Range(0, Board.numberRow).All(r => Taken(r, c)));
        return (rows, cols);
    }

    private static int ContactsOf(NextViewer slot, int row, int col)
    {
        var cells = Cells(slot, row, col).ToHashSet();
        bool Closed(int r, int c) => !Board.IsInside(r, c) || Board.grid[r, c] is not null;
        return cells.Sum(cell => new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.Count(step =>
            !cells.Contains((cell.Row + step.Item1, cell.Col + step.Item2)) && Closed(cell.Row + step.Item1, cell.Col + step.Item2)));
    }

    private static bool CompletesAll(NextViewer slot, int row, int col) =>
        Cells(slot, row, col).All(cell => Board.IsRowFillWith(cell.Row, cell.Col) || Board.IsColFillWith(cell.Row, cell.Col));
}
