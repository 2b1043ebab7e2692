/*
 * Assembles the level editor and the preview that plays its levels. Both use the board of
 * DotLinePieces, but the editor puts a DotLineLevelGenerator on it and the preview a DotLineGame.
 * Each scene has its own DotLineLevelDataHelper, which is added to a node and also passed to the
 * controller, so the two scenes share levels through the stored file and not through memory.
 */
using static Pastime.Puzzle.ToolScreen;

namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The scenes of the level editor and of its preview.</summary>
public static class DotLineToolScenes
{
    private const float OptionWidth = 320;

    public static void BuildGenerator(Scene scene)
    {
        // The editor has no figure card, so the board moves from its low place to the centre.
        var pegboard = DotLinePieces.Board(out var parts).At(0, 0);
        var board = new DotLineLevelGenerator(parts);
        var file = new DotLineLevelDataHelper();
        // The label must exist before the controller that writes to it, and the controller before
        // the dropdowns and commands that call its methods.
        var message = Message("toast", out var toast);
        var tool = new DotLineGeneratorController(board, file, toast);
        scene.Add(
            PuzzleStage.Camera(out _),
            pegboard.With(board),
            new Node("Generator", file, tool),
            ToolScreen.Canvas("点线关卡编辑器",
                Options(
                    Widgets.Text("Mode", "模式", color: Palette.Mist),
                    Widgets.Dropdown("dropdownDot", DotLineGeneratorController.ModeChoices, 0, tool.OnDotValueChanged).Width(OptionWidth),
                    Widgets.Text("Option", "右键", color: Palette.Mist),
                    Widgets.Dropdown("dropdownMode", DotLineGeneratorController.OptionChoices, 0, tool.OnModeChanged)
                        .Width(OptionWidth)),
                Widgets.Text("Help", "右键画线，保存点线，拉成图形，保存关卡", color: PuzzleStage.QuietText).TopCenter(420),
                message,
                Commands(
                    Command("Store", "保存点线", Tone.Go, tool.SaveDotLine),
                    Command("Restore", "恢复点线", Tone.Repeat, tool.RestoreDotLine),
                    Command("Save", "保存关卡", Tone.Reward, tool.SaveLevel),
                    Command("Undo", "撤销", Tone.Plain, tool.Undo, Icons.Undo),
                    Command("Clear", "清空", Tone.Danger, tool.ClearLevel, Icons.Trash),
                    Command("Preview", "预览", Tone.Navigate, DotLineGeneratorController.PreviewLevel, Icons.Eye))));
    }

    public static void BuildPreview(Scene scene)
    {
        scene.Add(PuzzleStage.Camera(out var camera), DotLinePieces.Hints(camera, out var arrow));
        var board = DotLinePieces.Board(out var parts);
        // No guide text is passed, so the game's guideText stays null here.
        var game = new DotLineGame(parts, arrow);
        var file = new DotLineLevelDataHelper();
        // Arguments are evaluated from left to right, so the figure and the panel are assigned
        // before the last node uses them. Keep that node after them.
        scene.Add(
            board.With(game),
            DotLinePieces.Figure(out var figure),
            PreviewScreen.Build(out var panel),
            new Node("Preview", file, new DotLineLevelPreviewController(game, figure, DotLinePieces.Gap, file, panel)));
    }
}
