using Pastime.Relief.Toys.Board;

namespace Pastime.Pilot.Games;

// Noughts and crosses, the fifteen and the maze.
public static partial class ToysPlayer
{
    /// <summary>The middle of a cell of noughts and crosses, 0 to 8 row by row from the top left.</summary>
    public static Vector2 TrisCell(int cell) => OnScreen(Scenes.FindComponent<TrisController>()!.xObj[cell].Node);

    /// <summary>
    /// The cell to play: a line of one's own to finish, else the cell that leaves the most pairs of crosses with the gap between them,
    /// which the device never blocks, else a corner or the middle.
    /// </summary>
    public static int TrisMove(int[] board)
    {
        var empty = Enumerable.Range(0, 9).Where(cell => board[cell] == TrisController.Vuoto).ToList();
        int Crosses(int[] line, int[] on) => line.Count(cell => on[cell] == TrisController.Croce);
        foreach (var cell in empty)
        {
            var after = (int[])board.Clone();
            after[cell] = TrisController.Croce;
            if (TrisController.Linee.Any(line => Crosses(line, after) == 3))
                return cell;
        }

        return empty.MaxBy(cell =>
        {
            var after = (int[])board.Clone();
            after[cell] = TrisController.Croce;
            var gaps = TrisController.Linee.Count(line => Crosses(line, after) == 2 && after[line[1]] == TrisController.Vuoto);
            return gaps * 10 + (cell is 0 or 2 or 6 or 8 ? 2 : cell == 4 ? 1 : 0);
        });
    }

    /// <summary>The cells from the maze's start to its goal through the halves shown, as (column, row) of the whole maze.</summary>
    public static List<(int Col, int Row)>? MazeRoute(string[] grid)
    {
        var start = Labirinti.Partenza;
        var goal = (Labirinti.Arrivo.Col, Labirinti.Arrivo.Row + Labirinti.RigheMezzo);
        var from = new Dictionary<(int Col, int Row), (int, int)> { [start] = start };
        var queue = new Queue<(int Col, int Row)>([start]);
        while (queue.TryDequeue(out var cell))
        {
            if (cell == goal)
            {
                var route = new List<(int, int)> { cell };
                while (cell != start)
                    route.Add(cell = from[cell]);
                route.Reverse();
                return route;
            }

            foreach (var (dc, dr) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                var next = (Col: cell.Col + dc, Row: cell.Row + dr);
                var open = next.Col >= 0 && next.Col < Labirinti.Colonne && next.Row >= 0 && next.Row < 2 * Labirinti.RigheMezzo
                    && grid[cell.Row * 2 + 1 + dr][cell.Col * 2 + 1 + dc] == ' ';
                if (open && from.TryAdd(next, cell))
                    queue.Enqueue(next);
            }
        }

        return null;
    }

    /// <summary>The middle of each cell of the fifteen's tray, row by row from the top left, on the screen.</summary>
    public static List<Vector2> FifteenCells
    {
        get
        {
            var tray = Scenes.FindComponent<ControllerFifteen>()!.Node.Parent!.Find("Vassoio")!;
            var walls = tray.Parent!.Find("Sponde")!;
            var pitch = (walls.Find("Dx")!.Position.X - walls.Find("Sx")!.Position.X - 1) / 4;
            return [.. Enumerable.Range(0, 16).Select(i => OnScreen(tray.Position + new Vector3((i % 4 - 1.5f) * pitch, (1.5f - i / 4) * pitch, 0)))];
        }
    }

    extension(Driver game)
    {
        /// <summary>Plays crosses until the player has completed a line, and waits for the next game unless told not to.</summary>
        public Driver WinTris(int moves = 60, bool waitForNext = true)
        {
            var tris = Scenes.FindComponent<TrisController>()!;
            var won = false;
            tris.Vittoria.Add(who => won |= who == TrisController.Croce);
            for (var move = 0; move < moves && !won; move++)
            {
                game.WaitUntil(() => tris.tuoTurno && !tris.cantTouch && !tris.IsPieno(), what: "the player's turn");
                game.Tap(TrisCell(TrisMove(tris.matrice))).Wait(0.1f);
            }

            if (!won)
                throw new InvalidOperationException($"No line of crosses in {moves} moves.");
            return waitForNext ? game.WaitUntil(() => !tris.vinto, what: "a new game") : game;
        }

        /// <summary>Pushes the tile beside the tray's gap into the gap, the one nearest to the given cell first.</summary>
        public Driver SlideFifteenTile(int towards = 0)
        {
            var cells = FifteenCells;
            var tiles = Scenes.FindComponent<ControllerFifteen>()!.cubetti.Select(OnScreen).ToList();
            var pitch = Vector2.Distance(cells[0], cells[1]);
            var gap = cells.MaxBy(cell => tiles.Min(tile => Vector2.Distance(tile, cell)));
            var tile = tiles.Where(tile => Vector2.Distance(tile, gap) < pitch * 1.3f).MinBy(tile => Vector2.Distance(tile, cells[towards]));
            return game.Press(tile).Step().MoveTo(gap, seconds: 0.5f).Wait(0.3f).Release().Wait(0.5f);
        }

        /// <summary>Leans the device to roll the maze's ball from cell to cell along the way out, until it drops into the goal.</summary>
        public Driver SolveMaze(float patience = 60)
        {
            var maze = Scenes.FindComponent<Labirinto>()!;
            var goal = Scenes.FindComponent<LabirintoCollider>()!;
            var solved = false;
            goal.Arrivato.Add(() => solved = true);
            var route = MazeRoute(Labirinti.Unisci(Labirinti.Sopra[maze.Scelti.Sopra], Labirinti.Sotto[maze.Scelti.Sotto]))!;
            var centres = route.Select(cell => Labirinti.Centro(cell.Col, cell.Row)).ToList();
            for (var deadline = Time.RealTime + patience; !solved && Time.RealTime < deadline;)
            {
                var ball = maze.pallina;
                var at = ball.Node.Position.XY();
                var here = Enumerable.Range(0, centres.Count).MinBy(index => Vector2.Distance(centres[index], at));
                var target = centres[Math.Min(here + 1, centres.Count - 1)];
                var wanted = Vector2.Normalize(target - at) * 2.5f;
                var lean = (wanted - ball.Velocity) * 0.3f;
                if (lean.Length() > 0.8f)
                    lean = Vector2.Normalize(lean) * 0.8f;
                else if (lean.Length() < 0.25f)
                    lean = lean == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(lean) * 0.25f;
                game.Tilt(lean.X, lean.Y);
            }

            game.Flat();
            return solved ? game : throw new InvalidOperationException("The ball did not reach the goal.");
        }
    }
}
