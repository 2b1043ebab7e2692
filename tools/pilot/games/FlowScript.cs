/*
 * Solves flow levels by dragging through the cells of the stored answer, and works the level
 * generator's tool. Both forms of Draw come down to cell numbers, which are looked up in the
 * current level's vertex list, so the level has to be loaded before anything is drawn.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Flow;

namespace Pastime.Pilot.Games;

public sealed class FlowScript : PuzzleTypeScript
{
    /// <summary>Both pairs can be joined with the cells 6 and 7 left empty.</summary>
    public const string LooseLevel = "0|3,0&1&2|3&6&7&4&5&8";

    private const float SecondsPerCell = 0.05f;
    private const float GeneratorPatience = 120;

    public override GameType Type => GameType.FLOW;

    private static FlowGameController Flow => FlowGameController.Instance!;

    /// <summary>Drags through cells, which are numbered row by row.</summary>
    public static Driver Draw(Driver game, params IEnumerable<int> cells) =>
        game.Trace([.. cells.Select(cell => game.PointOf(Flow.Board[Flow.LevelInfo.vertexList[cell]].Node))], SecondsPerCell);

    public static Driver Draw(Driver game, Graph.Path path) => Draw(game, path.path.Select(vertex => int.Parse(vertex.name)));

    /// <summary>No shipped level is known to allow it, so this plays <see cref="LooseLevel"/> in the open scene.</summary>
    public static Driver JoinPairsLeavingGaps(Driver game)
    {
        // The level string gives the second pair as 3, 6, 7, 4, 5, 8; going 3, 4, 5, 8 joins it
        // too and leaves 6 and 7 empty.
        Flow.initGraph(Graph.fromString(LooseLevel));
        return Draw(Draw(game.Wait(0.2f), 0, 1, 2), 3, 4, 5, 8).Wait(1);
    }

    public static Driver Generate(Driver game) =>
        game.Tap("Confirm").WaitUntil(() => game.Find<Generator>().LevelInfo != null, GeneratorPatience).Wait(1);

    public override void Solve(Driver game)
    {
        // IsDrawn is read as the loop reaches each path, so a path already drawn, as after a hint,
        // is not dragged again.
        foreach (var path in Flow.LevelInfo.answer.Where(path => !path.IsDrawn))
            Draw(game, path);
    }

    protected override void TourExtras(Driver game)
    {
        game.OpenLevel(Type, sectionIndex: 4, level: 10);
        // The first two paths stay undrawn, so the picture shows a level still in play.
        foreach (var path in Flow.LevelInfo.answer.Skip(2))
            Draw(game, path);
        game.Wait(1).Shot("drawing");
        JoinPairsLeavingGaps(game).Shot("tip").Tap("btnClose").Wait(0.3f).Shot("empty-cells");

        game.OpenTool(Generator.SceneName).Tap("generateBtn").Wait(0.5f).Shot("tool-settings");
        Generate(game).Shot("tool").Tap("editBtn").Wait(0.5f).Shot("tool-edit");
    }
}
