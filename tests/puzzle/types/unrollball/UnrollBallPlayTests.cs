/*
 * Plays the sliding-tile puzzle through its scenes: from the home list, under the guide, across a
 * pause, and in the level generator with its preview. The tests aim presses at the screen position
 * that PointOf gives for a cell, then compare the values in the board's Grid or wait for a toast.
 * A slide that must be refused is checked by finding the tiles unchanged.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.UnrollBall;
using static Pastime.Pilot.Games.UnrollBallScript;

namespace Pastime.Puzzle.Tests.Types.UnrollBall;

public sealed class UnrollBallPlayTests
{
    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level() => TypePlay.FromHome(GameType.UNROLLBALL);

    [Fact]
    public void The_guide_locks_drags_and_hints_keep_their_rules() => Play.From(UnrollBallLevelManager.SceneName).Run(game =>
    {
        var board = game.ExpectLevel().Find<UnrollBallGame>();
        var (first, second) = (UnrollBallLevelManager.GuideSlides[0], UnrollBallLevelManager.GuideSlides[1]);
        // Neither drag is the slide the guide is waiting for: one is its second slide made too
        // early, the other moves the first tile only 20 units from its own centre.
        Drag(game, second).Drag(PointOf(game, first.From), PointOf(game, first.From) + new Vector2(0, 20));
        Assert.Equal(board.levelData!.items, board.Grid.Values());

        // A press just inside the empty cell takes the tile beyond its edge.
        var hole = PointOf(game, second.To);
        game.SkipGuide().Drag(hole - new Vector2(105, 0), hole);
        Assert.True(board.Grid.HasValue(second.To));
        Drag(game, new Slide(new(1, 2), new(2, 2)));
        Drag(game, new Slide(new(1, 3), new(1, 2)));
        Assert.Equal(ItemType.RayRight, board.Grid[new(1, 3)]);

        game.BuyHint().ResetLevel();
        // A reset keeps a bought hint on show, here nine pieces, and the button stays off so that
        // it cannot be bought twice. The first slide clears the pieces and turns the button on
        // again.
        Assert.Equal((9, false), (board.hintItems.Children.Count, Scenes.FindNode("btnHint")!.Get<Button>().Interactable));
        Drag(game, first);
        Assert.Equal((0, true), (board.hintItems.Children.Count, Scenes.FindNode("btnHint")!.Get<Button>().Interactable));
    });

    [Fact]
    public void A_press_that_the_pause_let_go_of_slides_no_tile_until_the_button_is_pressed_again() => Play.From(UnrollBallLevelManager.SceneName).Run(game =>
    {
        var board = game.ExpectLevel().OpenLevel(GameType.UNROLLBALL, sectionIndex: 0, level: 3).Find<UnrollBallGame>();
        // Takes the first legal slide of this level instead of naming cells. Neighbours may lie
        // off the board, such as (-1, 0) from (0, 0), so CanSlide has to turn those down too.
        var slide = Point.All(board.cellSize)
            .SelectMany(from => ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)], (from, way) => new Slide(from, new(from.x + way.Item1, from.y + way.Item2)))
            .First(board.Grid.CanSlide);
        var before = board.Grid.Values();

        // The pause opens and closes while the button stays down on the tile.
        game.Press(PointOf(game, slide.From)).Wait(0.2f).PressKey(Key.Escape).Wait(0.6f);
        Assert.IsType<PauseContext>(ContextManager.Instance.PeekOrNull());
        game.PressKey(Key.Escape).Wait(0.6f);
        Assert.IsType<GameContext>(ContextManager.Instance.PeekOrNull());
        // The button has been down since before the pause, so this move would carry the tile if
        // the old press still counted. The release ends it, and the Drag below begins a new press
        // that must work.
        game.MoveTo(PointOf(game, slide.To), 0.3f).Wait(0.3f).Release().Wait(0.2f);
        Assert.Equal(before, board.Grid.Values());

        Drag(game, slide);
        Assert.True(board.Grid.HasValue(slide.To));
    });

    [Fact]
    public void The_generator_saves_levels_that_the_preview_plays() => Play.From(LevelGeneratorController.SceneName).Run(game =>
    {
        // The tool's steps have a fixed order: generate points, find a path, fill, shuffle. A
        // button pressed before its turn only shows a toast naming the step that is missing.
        game.Tap("Save").ExpectText("无效关卡数据").Tap("FindPath").ExpectText("请先生成点");
        game.Tap("Generate").Tap("Fill").ExpectText("请先寻路").Tap("FindPath").Wait(1).Tap("Shuffle").ExpectText("请先填充");
        game.MoveTo(PointOf(game, game.Find<LevelGenerator>().Grid.EmptyCells[0])).PressKey(Key.MouseRight);
        game.Tap("Save").ExpectText("保存成功").Tap("Save").ExpectText("关卡数据重复");
        FillAndShuffle(game).Tap("Fill").ExpectText("打乱之后不能填充").Tap("Save");

        // Clearing the board stops a shuffle, and forgets a start that might now lie off it.
        game.Tap("Shuffle").Tap("cellDropdown").Tap("5x5").Wait(1.5f).Tap("FindPath").ExpectText("请先生成点");

        game.Tap("Preview").ExpectText("Level:2/2").Tap("Previous").Tap("Check");
        var board = game.Find<UnrollBallGame>();
        // Previous leads to the first saved level, the one with the right press on an empty cell.
        // The refused duplicate was not stored, which is why the preview counted two levels.
        Assert.Equal((GameState.Ended, 3), (board.gameState, board.Grid.lockPoints.Count));
        game.Tap("Delete").Tap("Delete").ExpectText("Level:0/0").Tap("Hint").Tap("Check").Wait(2);

        // A toast that is still showing must not be translated when the tool is left.
        game.Tap("Back").Tap("Save").Tap("Home").ExpectScene(LocalGlobalSetting.SCENE_HOME).Wait(1);
    });
}
