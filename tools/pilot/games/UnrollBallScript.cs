/*
 * Solves rolling-ball levels by dragging tiles along slides that UnrollBallMaker works out, and
 * tours the hint, the ending and the level generator. Solve takes section and level from
 * LevelManager, so a level must be open before it is called. Drag turns both cells of a slide into
 * screen points and returns only when the board has stopped animating.
 */
using Pastime.Levels.Puzzles.Makers;
using Pastime.Puzzle;
using Pastime.Puzzle.Types.UnrollBall;

namespace Pastime.Pilot.Games;

public sealed class UnrollBallScript : PuzzleTypeScript
{
    private const float DragSeconds = 0.1f;

    /// <summary>
    /// Solutions by section and then by level, filled by Solve on the first visit to a section so
    /// that later levels of it reuse the list.
    /// </summary>
    private readonly Dictionary<int, List<List<Slide>>> solutions = [];

    public override GameType Type => GameType.UNROLLBALL;

    public static Vector2 PointOf(Driver game, Point cell) => game.PointOf(game.Find<UnrollBallBaseGame>().PointPosition(cell));

    public static Driver Drag(Driver game, Slide slide) => game.Drag(PointOf(game, slide.From), PointOf(game, slide.To), DragSeconds)
        .WaitUntil(() => game.Find<UnrollBallBaseGame>().gameState != GameState.Animing);

    /// <summary>In the generator, from a board with a path.</summary>
    public static Driver FillAndShuffle(Driver game) =>
        game.Tap("Fill").Tap("Shuffle").WaitUntil(() => !game.Find<LevelGenerator>().isShuffling);

    public override void Solve(Driver game)
    {
        var (board, section) = (game.Find<UnrollBallGame>(), LevelManager.IndexOfSection());
        if (!solutions.ContainsKey(section))
            solutions[section] = UnrollBallMaker.Solutions(section);
        // TakeWhile is evaluated lazily, so the state is read before each drag, and slides left
        // over once the game has ended are not played.
        foreach (var slide in solutions[section][LevelManager.currentLevel].TakeWhile(_ => board.gameState != GameState.Ended))
            Drag(game, slide);
    }

    protected override void TourExtras(Driver game)
    {
        game.OpenLevel(Type, sectionIndex: 2, level: 43).BuyHint().Wait(1.35f).Shot("hint-2");
        Solve(game);
        game.Wait(2).Shot("rolling").ExpectSolved();

        game.OpenTool(LevelGeneratorController.SceneName).Tap("pathPointDropdown").Tap("7").Tap("Generate").Tap("FindPath").Wait(2);
        FillAndShuffle(game).Tap("Save").Wait(0.3f).Shot("tool");
        game.Tap("Preview").ExpectScene(GamePreview.SceneName).Wait(1.5f).Tap("Hint").Tap("Check").Wait(0.2f).Shot("preview");
    }
}
