using Pastime.Puzzle;
using Pastime.Puzzle.Types.Escape;
using Pastime.Puzzle.Vantor;

namespace Pastime.Pilot.Games;

public sealed class EscapeScript : PuzzleTypeScript
{
    private const float SlideSeconds = 0.15f;

    public override GameType Type => GameType.ESCAPE;

    private static UmGameController Escape => UmGameController.Instance!;

    /// <summary>Runs the game's solver to its end, with no frames in between.</summary>
    public static BoardNL? Search(BoardNL board, out int frames)
    {
        BoardNL? goal = null;
        var steps = new UmSolver().sovle(board, found => goal = found);
        for (frames = 0; steps.MoveNext();)
            frames++;
        return goal;
    }

    /// <summary>Drags a block by so many rows and columns.</summary>
    public static Driver Slide(Driver game, Block block, Vector2 move)
    {
        var centre = Escape.Board.CentreOf(block);
        var way = new Vector2(move.Y, -move.X) * Escape.Board.cellLengthInWorld;

        // The block only follows from where the drag is noticed.
        var slack = way.Normalized() * (Pointer.DragThreshold + 1);
        return game.Press(game.PointOf(centre)).MoveTo(game.PointOf(centre) + slack)
            .MoveTo(game.PointOf(centre + way.WithZ(0)) + slack, SlideSeconds).Release().Wait(SlideSeconds);
    }

    /// <summary>Makes the one move that leads to that board.</summary>
    public static Driver StepTo(Driver game, BoardNL next)
    {
        var moved = next.MovedSince(Escape.level);
        var block = Escape.level.BlockOf(moved.ID)!;
        return Slide(game, block, moved.First - block.First);
    }

    public static Driver FollowHint(Driver game)
    {
        game.WaitUntil(() => !Escape.IsSolving);
        for (var last = Escape.level; Escape.inTipStatus && !ReferenceEquals(last, Escape.nextStep);)
            StepTo(game, last = Escape.nextStep!);
        return game;
    }

    public static Driver PushOut(Driver game) => Slide(game, Escape.level.Target, Vector2Imp.Right);

    /// <summary>In the tool: drags a palette item or a placed block to a cell, which is numbered row by row.</summary>
    public static Driver Place(Driver game, string item, int cell) =>
        game.Drag(game.PointOf(Scenes.FindNode(item)!), game.PointOf(Scenes.FindNode($"Cells/{cell}")!));

    public override void Solve(Driver game)
    {
        foreach (var next in Search(Escape.level.clone(), out _)!.Ancestry().Skip(1))
            StepTo(game, next);
        PushOut(game);
    }

    protected override void TourHint(Driver game) => PushOut(FollowHint(game.BuyHint().Wait(1.4f).Shot("hint")).Wait(0.5f).Shot("clear"));

    protected override void TourExtras(Driver game)
    {
        game.OpenLevel(Type, sectionIndex: 4, level: SlowLevel).BuyHint().ExpectView<SolvingContext>().Wait(0.15f).Shot("solving");
        game.WaitUntil(() => Escape.inTipStatus).Wait(0.3f).Shot("late-hint");

        game.OpenTool(UmGenerator.SceneName).Shot("tool-side").Tap("Confirm").Wait(0.5f);
        foreach (var (item, cell) in ((string, int)[])[("target", 12), ("v3", 3), ("h2", 26), ("v2", 17), ("h3", 0)])
            Place(game, $"Palette/{item}", cell);
        game.Shot("tool").Tap("caculateBtn").Wait(1).Shot("tool-result").Tap("closeBtn");
    }

    /// <summary>The level of the last section whose hint takes longest.</summary>
    public static int SlowLevel => UmLevelManager.loadData(GameConfig.GetSections(GameType.ESCAPE)[^1].Id).Index()
        .MaxBy(line => Search(BoardNL.fromString(line.Item), out var frames) == null ? 0 : frames).Index;
}
