using Pastime.App;
using Pastime.Engine.Tests;
using Pastime.Pilot.Games;

namespace Pastime.Arcade.MiniGamesMine.Tests;

public sealed class MinesweeperTests : EngineTest
{
    [Fact]
    public void A_field_is_flooded_past_flags_cleared_replayed_lost_and_left() => Play.FromHall(Hall.Girl).Run(game =>
    {
        game.EnterGame(HallGames.Mines).ChooseMinefield("Easy");
        var (manager, cells) = (game.Find<GameManager>(), game.Find<BoardManager>().cells);
        Assert.Equal(9, game.MineCells.Count(cell => cell.hasBomb));
        Assert.Equal([3, 5, 8], new[] { cells[0, 0], cells[0, 1], cells[1, 1] }.Select(cell => cell.neighbours.Count));

        // Flags that touch one another, in an empty area, must not keep the flood going.
        var empty = game.MineCells.Where(cell => cell is { hasBomb: false, bombsAround: 0 }).ToList();
        var start = empty.MaxBy(cell => cell.neighbours.Intersect(empty).Count())!;
        var flagged = start.neighbours.Intersect(empty).ToList();
        Assert.True(flagged.Count > 4, "Fewer neighbours need not touch.");
        var mine = game.MineCells.First(cell => cell.hasBomb);
        game.FlagCells([.. flagged, mine]).Tap("Mode/Dig").TapCell(mine);
        var routines = Routine.LiveCount;
        game.TapCell(start).Wait(3);
        Assert.True(Routine.LiveCount <= routines);
        Assert.All(flagged, cell => Assert.All(cell.neighbours, next => Assert.Equal(next.marked, next.covered)));
        Assert.Equal(flagged.Count + 1, manager.currentFlags);

        game.FlagCells([.. flagged, start]).Tap("Mode/Dig");
        Assert.Equal(1, manager.currentFlags);
        game.DigSafely().ExpectText("Field cleared!").Tap("ButtonPlayAgain").Wait(0.5f);

        game.StepOnMine().DigSafely(taps: 1);
        Assert.Equal((0, false), (game.Find<GameManager>().uncovered, game.Shows("Boom!")));
        game.ExpectText("Boom!").Tap("ButtonHome").ExpectHall();
    });

    /// <summary>
    /// The back arrow of a field that has been dug asks first, and Escape asks the program's quit question: under either the
    /// clock stands still and staying goes on from where it was. A field not yet touched goes back at once.
    /// </summary>
    [Fact]
    public void Leaving_a_dug_field_asks_first_and_staying_goes_on_from_where_it_was() => Play.FromHall(Hall.Girl).Run(game =>
    {
        game.EnterGame(HallGames.Mines).ChooseMinefield("Easy").Tap("Back").ExpectScene("MineMenu");
        var manager = game.ChooseMinefield("Easy").DigSafely(taps: 2).Find<GameManager>();
        string Run() => RunStands.Describe(manager.playingTime, manager.uncovered);
        RunStands.AskAndStay(game, () => game.Tap("Back"), Run);
        RunStands.AskAndStay(game, () => game.PressKey(Key.Escape), Run, stay: "Stay");
        game.Tap("Back").Tap("Give up").ExpectScene("MineMenu");
    });

    [Fact]
    public void A_drag_digs_nothing_and_every_cell_of_the_largest_field_can_be_reached() => Play.From("MineMenu").Run(game =>
    {
        game.ChooseMinefield("Hard").Drag(new Vector2(540, 960), new Vector2(420, 900));
        Assert.NotEqual(0, Camera.Main!.Node.Position.X);
        Assert.True(game.Find<GameManager>() is { uncovered: 0, TakesTaps: true });
        game.Wheel(Screen.Size / 2, -3).Wait(0.1f);
        Assert.Equal(Vector2.Zero, Camera.Main.Node.Position.XY());
        game.Wheel(Screen.Size / 2, 3).DigSafely().ExpectText("Field cleared!").Tap("ButtonMenu").Tap("Home").ExpectHall();
    });

    /// <summary>
    /// The program's quit question lets go of a press that pans the field: sent away by its key while the button is still down,
    /// the view is not carried by what the button travelled under the question, and a new press pans again.
    /// </summary>
    [Fact]
    public void A_pan_that_the_quit_question_let_go_of_moves_the_view_no_more_after_it() => Play.From("MineMenu").Run(game =>
    {
        game.ChooseMinefield("Hard").Press(new Vector2(540, 960)).MoveTo(new Vector2(520, 940), 0.2f).PressKey(Key.Escape).Expect("Stay");
        var view = Camera.Main!.Node.Position;
        game.MoveTo(new Vector2(300, 700), 0.3f).PressKey(Key.Escape).Wait(0.3f).MoveTo(new Vector2(280, 680), 0.2f);
        Assert.Equal(view, Camera.Main.Node.Position);

        game.Release().Drag(new Vector2(540, 960), new Vector2(420, 900));
        Assert.NotEqual(view, Camera.Main.Node.Position);
        Assert.True(game.Find<GameManager>() is { uncovered: 0, TakesTaps: true });
    });

    [Theory]
    [InlineData(10, 10, 2)]
    [InlineData(-10, -10, 5)]
    [InlineData(2, 2, 4)]
    [InlineData(20, 0, 4)]
    public void A_pinch_zooms_within_limits_when_both_fingers_move_enough(float leftOut, float rightOut, float size)
    {
        var camera = new Camera { Size = 4 };
        var view = new RBCameraPinchZoom(camera) { orthoPinch = true };
        GameLoop.Step();
        for (var i = 0; i < 30; i++)
            view.Pinch(new(0, TouchPhase.Moved, new(300, 0), new(-leftOut, 0)), new(1, TouchPhase.Moved, new(700, 0), new(rightOut, 0)));
        Assert.Equal(size, camera.Size);
    }
}
