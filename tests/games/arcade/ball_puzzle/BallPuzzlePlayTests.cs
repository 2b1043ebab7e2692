/*
 * Plays the ball puzzle through its real scenes, from the hall, the level list or the editor, and
 * checks the outcome on the live board and in the stored preferences. The game object drives taps,
 * drags and time, while Board, Prefs and the controllers are static state that the steps of a test
 * share, so their order matters. What must outlast a restart is read back from Prefs in the
 * Restart step.
 */
using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.Arcade.PuzzleBall.Tests;

public sealed class BallPuzzlePlayTests
{
    private const string List = "PuzzleBall_SelectLevel";

    /// <summary>
    /// Looked up at each use because loading a scene replaces the board.
    /// </summary>
    private static Board Board => Board.instance;

    [Theory, InlineData("Star"), InlineData("Classic")]
    public void Every_level_is_won_with_three_stars_by_its_last_move_and_no_earlier(string mode) => Play.From(List).Run(game =>
    {
        // One running number covers the levels of all worlds: division gives the world and the
        // remainder the level, both counted from 0. The messages add 1.
        foreach (var number in Enumerable.Range(0, Const.NUMWORLD * Const.NUMLEVEL))
        {
            (Prefs.currentMode, Prefs.currentWorld, Prefs.currentLevel) = (mode, number / Const.NUMLEVEL, number % Const.NUMLEVEL);
            Scenes.Load("PuzzleBall_Main");
            // The board has to be spawned before its level and tiles can be read.
            game.Step(2);
            foreach (var slide in Board.level.solution)
            {
                var tile = Board.GetTile(slide.From)!;
                // Asking for completeness before each slide is what proves that no move but the
                // last one wins.
                Assert.True(!Board.CheckComplete() && tile.CanMove((slide.To - slide.From).XY()), $"Level {number + 1}: {slide}");
                // Reports the move as finished without a drag, so there is no animation to wait
                // for between slides.
                Board.OnMoveTileComplete(tile, slide.To);
            }

            Assert.True(MainController.instance.isComplete, $"Level {number + 1}");
            Assert.Equal(Board.level.hintPath, Board.pathTiles.Select(tile => tile.position));
            Assert.Equal(3, Board.level.Rate(Board.currentMove, Board.pathTiles.Count(tile => tile.p.hasStar)));
        }
    });

    /// <summary>
    /// With a target of 10, three moves too many still earn two stars and a fourth leaves one. A
    /// target of 0 is already missed by the first move and gives one star, not none.
    /// </summary>
    [Theory, InlineData(10, 10, 3), InlineData(10, 13, 2), InlineData(10, 14, 1), InlineData(0, 1, 1)]
    public void The_classic_mode_rates_the_moves(int target, int moves, int stars) =>
        Assert.Equal(stars, new Level { mode = Level.LevelMode.Classic, targetMove = target }.Rate(moves, starsCollected: 0));

    [Theory, InlineData(Hall.Mini), InlineData(Hall.Girl)]
    public void Levels_are_won_and_skipped_and_the_gift_pays_once(Hall hall) => Play.FromHall(hall)
        .Run(game =>
        {
            var gems = CurrencyController.GetBalance();
            game.EnterGame(HallGames.BallPuzzle).Tap("ButtonGift").Wait(2);
            Assert.InRange(CurrencyController.GetBalance() - gems, 5, 10);
            gems = CurrencyController.GetBalance();
            // The second tap must leave the balance as the first one made it.
            game.Tap("ButtonGift");
            Assert.Equal(gems, CurrencyController.GetBalance());

            game.Tap("Level 1").ExpectBallBoard().WinBallLevel().Tap("ButtonNext").ExpectBallBoard();
            // Escape has to close the skip dialog and stop there, without also raising the
            // program's quit question.
            game.Tap("ButtonSkip").Wait(0.5f).PressKey(Key.Escape).Wait(0.5f);
            Assert.False(DialogController.instance.IsDialogShowing() || SystemDialogs.IsAskingToQuit);
            game.Tap("ButtonSkip").Tap("ButtonYes").Tap("ButtonNext").ExpectBallBoard().Tap("ButtonHome").ExpectHall();
        })
        .Restart(game =>
        {
            game.EnterGame(HallGames.BallPuzzle).Expect("Level 3");
            // Levels count from 0 here: the first was won with three stars, the second was skipped
            // and has none, and 2 stands for the third, now open.
            Assert.Equal((2, 3, 0), (Prefs.unlockedLevel, Prefs.GetNumStar(0, 0), Prefs.GetNumStar(0, 1)));
            Assert.False(SelectLevelControler.GiftAvalible);
            game.AdvanceClock(8);
            Assert.True(SelectLevelControler.GiftAvalible);
        });

    [Fact]
    public void A_gate_costs_what_it_quotes_and_moves_can_be_taken_back() => Play.From(List).With(() => new BallPuzzleScript().Prepare())
        .Run(game =>
        {
            // The gate shows its price and then the balance, so 20(50) must leave 30 coins.
            game.Tap("Level 11").ExpectText("20(50)").Tap("ButtonCoinUnlock").Tap("ButtonConfirm").ExpectBallBoard();
            Assert.Equal(30, CoinEntity.Instance.coin);

            var first = Board.level.solution[0];
            game.SlideBallTile(first).Tap("ButtonUndo");
            // Taking back the first move restores the count, empties the target cell and leaves
            // nothing more to undo.
            Assert.True(Board.currentMove == 0 && Board.GetTile(first.To) is null && !game.CanTap("ButtonUndo"));
            game.Tap("ButtonRedo").Wait(0.2f).WinBallLevel();
            // The best equals the target only if the undone and repeated slide was counted once.
            Assert.Equal(Board.level.targetMove, Prefs.bestMove);

            // Worlds run from 0 to NUMWORLD - 1, so this is one past the last, and the scene must
            // turn back to the list.
            Prefs.currentWorld = Const.NUMWORLD;
            Scenes.Load("PuzzleBall_Main");
            game.Step(2).ExpectScene(List);
        });

    /// <summary>The quit question, opened by Escape while a tile is held, ends the drag: the tile goes home and no move counts.</summary>
    [Fact]
    public void A_tile_held_when_the_quit_question_opens_goes_home_and_counts_no_move() => Play.From(List).Run(game =>
    {
        game.Tap("Level 1").ExpectBallBoard();
        var slide = Board.level.solution[0];
        var (from, to) = (game.BallCell(slide.From), game.BallCell(slide.To));
        // The tile is a tenth of the way along when Escape comes. The pointer then travels on to
        // the target and lets go there while the question is up, which would complete the move if
        // the drag were still alive.
        game.Press(from).MoveTo(Vector2.Lerp(from, to, 0.1f), 0.05f).PressKey(Key.Escape).Wait(0.2f).MoveTo(to, 0.05f).Release();
        game.Tap("Stay").Wait(0.5f);
        Assert.Equal(0, Board.currentMove);
        Assert.Null(Board.GetTile(slide.To));

        // An ordinary slide afterwards shows that the broken-off drag left the tile movable.
        game.SlideBallTile(slide);
        Assert.Equal(1, Board.currentMove);
    });

    [Fact]
    public void The_editor_writes_only_a_sound_level_which_the_game_then_reads() => Play.From("PuzzleBall_LevelEditor").Run(game =>
    {
        var inputs = LevelEditorController.instance;
        game.Tap("Input_level").Type("x").PressKey(Key.Enter);
        // Text that is no number leaves the index at 0.
        Assert.Equal(0, inputs.levelIndex);

        game.Tap("ButtonLoad");
        var editor = BoardEditor.instance;
        var (shipped, cell) = (editor.level!, editor.startTile!.position);
        // D clears the start tile under the pointer, so saving is refused. The next line compares
        // by reference to show that the shipped level was not replaced.
        game.Tap(game.BallCell(cell)).PressKey(Key.D).Tap("ButtonSave").ExpectText("You need a start tile");
        Assert.Same(shipped, Utils.GetLevel("Classic", 0, 0));

        // Loading again brings back the start tile that was cleared.
        game.Tap("ButtonLoad").SlideBallTile(shipped.solution[0]).Tap("ButtonSave").ExpectText("SAVED");
        var from = shipped.solution[0].From;
        // Cells are stored row by row: on a board of size 4, column 2 of row 1 is entry 6. The
        // cell that the slide left must be saved empty.
        Assert.Equal(Tile.Type.None, Utils.GetLevel("Classic", 0, 0)!.maps[(int)(from.Y * shipped.size + from.X)].type);
    });

    /// <summary>
    /// The pattern covers the whole path, so no dot or separator of the address can get into the
    /// file name.
    /// </summary>
    [Theory, InlineData("http://host/../prefs.json"), InlineData(@"http://host/a\..\..\prefs.json")]
    public void A_downloaded_picture_cannot_take_the_place_of_a_save(string address) =>
        Assert.Matches("^BallPuzzleCache/[0-9A-F]+$", CUtils.GetLocalPath(address));
}
