/*
 * Plays the flood puzzle by pointer, to solve levels and to take pictures of them. Moves come from
 * the level's stored userSteps and go through Begin, which taps a colour in the menu and then a
 * cell by way of Touch. Begin returns while the flood is still running, so the caller chooses how
 * long to wait. PaintSpot and TestSpot use the same Touch in the level generator.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Triflood;

namespace Pastime.Pilot.Games;

public sealed class TrifloodScript : PuzzleTypeScript
{
    public override GameType Type => GameType.TRIFLOOD;

    /// <summary>Picks the move's colour and presses its cell, without waiting for the flood.</summary>
    public static Driver Begin(Driver game, TrifloodUserStep move) =>
        Touch(game.Tap(game.PointOf(game.Find<TrifloodGame>().Menu.GetColorPosition(move.color))), move.point);

    public static Driver Touch(Driver game, Point cell) => game.Tap(game.PointOf(game.Find<BaseTrifloodGame>().PointToPosition(cell)));

    /// <summary>In the painter: one cell of the second colour on a field of the first.</summary>
    public static Driver PaintSpot(Driver game) => Touch(game.Tap("Color1").Tap("Fill").Tap("Color2"), new Point(4, 14)).Tap("SaveColors");

    public static Driver TestSpot(Driver game) => Touch(game.Tap("dropdownMode").Tap("测试模式").Wait(0.3f), new Point(2, 6)).Wait(1.1f);

    public override void Solve(Driver game)
    {
        var board = game.Find<TrifloodGame>();
        // The steps are stored last move first, hence the reversal here and [^1] for the opening
        // move in the tour. The next colour is tapped only once IsFlooding has cleared.
        foreach (var move in board.levelData!.userSteps.Reverse())
            Begin(game, move).WaitUntil(() => !board.IsFlooding);
    }

    protected override void TourExtras(Driver game)
    {
        game.OpenLevel(Type, sectionIndex: 0, level: 0).Wait(5).Shot("guide-goal").OpenLevel(Type, sectionIndex: 2, level: 8);
        var board = game.Find<TrifloodGame>();
        Begin(game, board.levelData!.userSteps[^1]).Wait(1.1f);
        Begin(game, board.levelData.userSteps[^2]).Wait(0.4f).Shot("flooding");
        // The board already open is checked first; after that, levels are opened from 0 upward
        // until one has a cell of HolderColor. The board is looked up again after each opening.
        for (var level = 0; !board.GetItemColors().Contains(board.HolderColor); level++)
            board = game.OpenLevel(Type, sectionIndex: 1, level).Find<TrifloodGame>();
        game.Shot("empty-corners");
        PaintSpot(game.OpenTool(TrifloodLevelGeneratorController.SceneName)).Shot("tool");
        TestSpot(game).Tap("SaveLevel").Shot("tool-saved").Tap("Preview").Wait(1).Shot("preview");
    }
}
