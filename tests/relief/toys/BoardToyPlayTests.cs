/*
 * Checks three board toys: the tilting maze, the fifteen puzzle and noughts and crosses. The pure
 * parts, which join maze halves, trace walls and shuffle tiles, are called directly with small or
 * repeated inputs. The rest opens a toy in the simulated game and finds its controller in the
 * scene. From there a test either plays by pointer and tilt, or lays out a position in the
 * controller's board and runs the device's turn on it.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Board;

namespace Pastime.Relief.Toys.Tests;

public sealed class BoardToyPlayTests
{
    /// <summary>
    /// The halves are dealt independently, so all 16 pairs must work. Two halves share one seam
    /// row, which is why a maze has 4 * RigheMezzo + 1 rows: halves of 3 rows, with RigheMezzo at
    /// 1, join into 5.
    /// </summary>
    [Fact]
    public void Every_pair_of_maze_halves_makes_a_maze_with_a_way_from_the_start_to_the_goal()
    {
        Assert.Equal(4, Labirinti.Sopra.Length);
        Assert.Equal(4, Labirinti.Sotto.Length);
        foreach (var (upper, i) in Labirinti.Sopra.Select((half, i) => (half, i)))
        {
            foreach (var (lower, j) in Labirinti.Sotto.Select((half, j) => (half, j)))
            {
                var maze = Labirinti.Unisci(upper, lower);
                Assert.Equal(4 * Labirinti.RigheMezzo + 1, maze.Length);
                Assert.All(maze, line => Assert.Equal(2 * Labirinti.Colonne + 1, line.Length));
                // The outer wall is whole, so the ball cannot leave the board.
                Assert.All(maze, line => Assert.True(line[0] == '#' && line[^1] == '#'));
                Assert.DoesNotContain(' ', maze[0] + maze[^1]);
                // The pattern fails both for a null route and for one of a single step.
                Assert.True(ToysPlayer.MazeRoute(maze) is { Count: > 1 }, $"upper half {i} over lower half {j} has no way through");
            }
        }
    }

    [Fact]
    public void The_seam_walls_a_gap_that_either_half_closes_and_the_walls_run_as_long_as_they_go()
    {
        string[] upper = ["###", "# #", "# #"], lower = ["# #", "# #", "###"];
        // The seam row joins the last row of the upper half with the first of the lower. Both are
        // open in the middle here, so the gap stays.
        Assert.Equal(["###", "# #", "# #", "# #", "###"], Labirinti.Unisci(upper, lower));
        // Now the lower half closes the gap, and a wall on one side is enough.
        Assert.Equal("###", Labirinti.Unisci(upper, ["###", "# #", "###"])[2]);
        // Points are (column, row), with the level walls first and the upright ones after them.
        // The gap in the last row splits it into two runs. Columns 2 and 4 have a '#' at top and
        // bottom but none between, and such single cells make no upright wall.
        var walls = Labirinti.Muri(["#######", "#     #", "### ###"]);
        Assert.Equal(
            [(new(0, 0), new(6, 0)), (new(0, 2), new(2, 2)), (new(4, 2), new(6, 2)), (new(0, 0), new(0, 2)), (new(6, 0), new(6, 2))],
            walls);
    }

    [Fact]
    public void The_fifteen_deals_every_number_away_from_its_place_as_one_even_cycle()
    {
        // The deal is random, so it is repeated to give a rare bad one a chance to show.
        for (var deal = 0; deal < 200; deal++)
        {
            var numbers = Enumerable.Range(1, 15).ToArray();
            ControllerFifteen.Mescola(numbers);
            Assert.Equal(Enumerable.Range(1, 15), numbers.Order());
            Assert.All(numbers.Index(), entry => Assert.NotEqual(entry.Index + 1, entry.Item));
            // Follows the cycle from the first place: the number found there names the next place,
            // until the walk is back at index 0. With three tiles, [2, 3, 1] would go 0, 1, 2, 0
            // and count 3. A count of 15 means that one cycle holds all the tiles. Such a cycle
            // equals 14 swaps, an even number, and an even deal with the gap in the last cell can
            // be solved.
            var (length, at) = (0, 0);
            do
            {
                at = numbers[at] - 1;
                length++;
            }
            while (at != 0);
            Assert.Equal(15, length);
        }
    }

    [Fact]
    public void The_fifteen_labels_its_tiles_with_the_deal_and_a_finger_pushes_a_tile_into_the_gap() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.QUINDICI);
            var fifteen = Scenes.FindComponent<ControllerFifteen>()!;
            Assert.Equal(fifteen.numeri.Select(number => number.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                fifteen.cubettiText.Select(label => label.Text));
            Assert.Equal(Enumerable.Range(1, 15), fifteen.numeri.Order());
            // Index 15 is the sixteenth cell, which the fifteen tiles leave empty at the start.
            var gap = ToysPlayer.FifteenCells[15];
            // The tile is taken before the slide, so the check follows this same tile to its new
            // place.
            var beside = fifteen.cubetti[14];
            game.SlideFifteenTile(towards: 14);
            Assert.True(Vector2.Distance(ToysPlayer.OnScreen(beside), gap) < 40, $"the tile stands at {ToysPlayer.OnScreen(beside)}, the gap at {gap}");
            game.BackToMenu();
        });

    [Fact]
    public void The_device_blocks_two_crosses_with_an_open_end_in_rule_order_but_never_a_gap() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.TRIS);
            var tris = Scenes.FindComponent<TrisController>()!;
            // Sets up a position and returns the cell the device picks. Ripeti must come first,
            // since it clears the marks and the state that the previous position left behind.
            int Answer(int[] crosses, int[] noughts)
            {
                tris.Ripeti();
                foreach (var cell in crosses)
                    tris.matrice[cell] = TrisController.Croce;
                foreach (var cell in noughts)
                    tris.matrice[cell] = TrisController.Cerchio;
                tris.TurnoAvversario();
                return tris.doveMetteNemico;
            }

            (int[] Crosses, int Blocked)[] cases =
            [
                ([0, 1], 2), ([7, 8], 6), ([0, 3], 6), ([1, 4], 7), ([4, 7], 1), ([3, 6], 0), ([0, 4], 8), ([4, 8], 0), ([2, 4], 6),
                ([4, 6], 2), ([0, 1, 4], 2), ([1, 4, 3], 5),
            ];
            // Cells are numbered 0 to 8 by rows. The last two cases fix the order of the rules:
            // crosses at 0, 1 and 4 threaten 2, 7 and 8, and the row wins with 2; crosses at 1, 4
            // and 3 threaten 7 and 5, and again the row wins with 5.
            foreach (var (crosses, blocked) in cases)
                Assert.True(Answer(crosses, []) == blocked, $"crosses {string.Join(",", crosses)} are blocked at {tris.doveMetteNemico}");

            // With crosses at 0 and 2 the middle is left open: the device draws among the free cells.
            var answers = Enumerable.Range(0, 40).Select(_ => Answer([0, 2, 7], [3, 4, 8])).ToHashSet();
            // 1, 5 and 6 are the free cells. A nought at 5 would complete 3, 4, 5, yet more than
            // one answer must turn up in forty tries, so the device is not bound to take it.
            Assert.Subset(new HashSet<int> { 1, 5, 6 }, answers);
            Assert.True(answers.Count > 1);
            tris.Ripeti();
        });

    [Fact]
    public void A_noughts_line_outranks_a_crosses_line_and_a_draw_hands_the_next_opening_to_the_other_side() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.TRIS);
            var tris = Scenes.FindComponent<TrisController>()!;
            var sounds = new List<string>();
            Audio.Played.Add(clip => sounds.Add(clip.Name));
            // Lays nine characters out by rows: X is a cross, O a nought and anything else an
            // empty cell. The reset comes first, so that an earlier win or lock does not carry
            // over.
            void Lay(string board)
            {
                tris.Ripeti();
                foreach (var (mark, cell) in board.Select((mark, cell) => (mark, cell)))
                    tris.matrice[cell] = mark == 'X' ? TrisController.Croce : mark == 'O' ? TrisController.Cerchio : TrisController.Vuoto;
            }

            // The device can only take 2, which completes its top row while the crosses hold the middle one.
            Lay("OO.XXXOXO");
            tris.TurnoAvversario();
            Assert.True(tris.vinto && tris.cantTouch && tris.tuoTurno);
            var line = tris.lineeVittoria[0];
            Assert.True(line.Node.Active);
            // The opacity is set to 1 before comparing, so that just the hue is judged and not how
            // far the line has faded in.
            Assert.Equal(tris.colori[2], line.Color.WithAlpha(1));
            // Index 1 is the middle row. The crosses fill it, but the noughts' line is the one
            // that counts.
            Assert.False(tris.lineeVittoria[1].Node.Active);
            Assert.Contains("TrisDeviceWins", sounds);
            game.Tap(ToysPlayer.TrisCell(2)).WaitUntil(() => !tris.vinto, what: "a new game");
            // The tap that starts the new game places no cross, even though it lands on a cell.
            Assert.All(tris.matrice, cell => Assert.Equal(TrisController.Vuoto, cell));

            // The player's ninth mark fills the board without a line: a new board at once, and the device opens it.
            Lay("XOXXOOOX.");
            // The cross at 8 makes the last row O X X, the last column X O X and the diagonal X O
            // X, so no line appears.
            game.Tap(ToysPlayer.TrisCell(8)).Step();
            Assert.Contains("TrisDraw", sounds);
            Assert.All(tris.matrice, cell => Assert.Equal(TrisController.Vuoto, cell));
            // A tap while the ninth cross still appears is not a move, or the device would answer it twice.
            game.Tap(ToysPlayer.TrisCell(4)).Wait(TrisController.SecondiSegno + 0.2f);
            // One nought and no cross: the device opened once, and the early tap on the middle
            // left no mark.
            Assert.Equal((0, 1), (tris.matrice.Count(cell => cell == TrisController.Croce), tris.matrice.Count(cell => cell == TrisController.Cerchio)));
            game.BackToMenu();
        });

    [Fact]
    public void A_game_of_noughts_and_crosses_is_won_by_pointer_with_a_line_in_the_players_colour_and_a_fresh_board() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.TRIS);
            var tris = Scenes.FindComponent<TrisController>()!;
            var sounds = new List<string>();
            Audio.Played.Add(clip => sounds.Add(clip.Name));
            var lines = new List<(int Who, Color Colour)>();
            // The line's colour is caught at the moment of the win, because the board is cleared
            // before WinTris returns. Single also fails the test if more than one line is lit.
            tris.Vittoria.Add(who => lines.Add((who, tris.lineeVittoria.Single(line => line.Node.Active).Color.WithAlpha(1))));
            game.WinTris();
            Assert.Contains((TrisController.Croce, tris.colori[1]), lines);
            Assert.Contains("TrisPlayerWins", sounds);
            Assert.All(tris.matrice, cell => Assert.Equal(TrisController.Vuoto, cell));
            Assert.All(tris.xObj.Concat(tris.oObj).Concat(tris.lineeVittoria), mark => Assert.False(mark.Node.Active));
            Assert.True(tris.tuoTurno && !tris.cantTouch);
            // A second visit must be winnable too, so nothing of the first game may block a newly
            // opened board.
            game.BackToMenu().OpenToy(Gioco.TRIS).WinTris();
        });

    [Fact]
    public void The_maze_is_rolled_through_by_tilting_and_the_goal_deals_a_new_maze_with_the_ball_back_at_the_start() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.LABIRINTO);
            var maze = Scenes.FindComponent<Labirinto>()!;
            // One upper and one lower half may be active at a time; two together would lay their
            // walls over each other.
            Assert.Equal(1, maze.pezziSopra.Count(half => half.Active));
            Assert.Equal(1, maze.pezziSotto.Count(half => half.Active));
            var sounds = new List<string>();
            Audio.Played.Add(clip => sounds.Add(clip.Name));
            game.SolveMaze().Step();
            Assert.Contains("MazeSolved", sounds);
            // The distance ignores depth and leaves a little room, since the ball may already have
            // moved in the frame after the deal.
            Assert.True(Vector2.Distance(maze.pallina.Node.Position.XY(), maze.partenzaPallina.Position.XY()) < 0.3f);
            Assert.Equal((1, 1), (maze.pezziSopra.Count(half => half.Active), maze.pezziSotto.Count(half => half.Active)));
            game.BackToMenu();
        });
}
