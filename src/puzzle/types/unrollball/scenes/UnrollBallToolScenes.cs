/*
 * Assembles two tool scenes around the shared board: one that generates levels and one that plays
 * back the saved ones. In the generator, the lists and the Save button call a
 * LevelGeneratorController, while the step buttons call the LevelGenerator directly. In the
 * preview, a GamePreview ties the game and the level file to the shared panel. Both scenes use a
 * LevelDataHelper, so what one saves the other can read.
 */
using static Pastime.Puzzle.ToolScreen;

namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>The scenes of the level generator and of its preview.</summary>
public static class UnrollBallToolScenes
{
    private const float OptionWidth = 228;
    private const float ToastSeconds = 1;

    public static void BuildGenerator(Scene scene)
    {
        // The board and the file are components and must be added to a node below; the controller
        // is a plain object that the widgets reach through their callbacks.
        var board = new LevelGenerator(UnrollBallPieces.AddBoard(scene), Toast);
        var file = new LevelDataHelper();
        var tool = new LevelGeneratorController(board, file, Toast);
        // The step buttons stand in the order of the work. A step pressed too early is refused by
        // the generator with a toast, so the buttons need no disabling here.
        scene.Add(
            PuzzleStage.Camera(out _),
            new Node("Generator", board, file),
            ToolScreen.Canvas("滚球关卡生成器",
                Options(
                    Option("cellDropdown", "尺寸", LevelGeneratorController.Sizes, tool.CellSizeChanged),
                    Option("blankDropdown", "空格", LevelGeneratorController.EmptyCounts, tool.EmptyCellCountChanged),
                    Option("pathPointDropdown", "路径", LevelGeneratorController.PathCounts, tool.PathPointCountChanged),
                    Option("distractionDropdown", "干扰", LevelGeneratorController.DistractionCounts, tool.DistractionCountChanged)),
                Widgets.Text("Help", "填充之前，右键点击空格可以锁定", color: PuzzleStage.QuietText).TopCenter(400),
                Commands(
                    Command("Generate", "生成", Tone.Go, board.GeneratePoint, Icons.Dice),
                    Command("FindPath", "寻路", Tone.Go, board.FindPath, Icons.Flag),
                    Command("Fill", "填充", Tone.Go, board.FillEmptyCell, Icons.Grid),
                    Command("Shuffle", "打乱", Tone.Repeat, board.ShufflePointsOnPath, Icons.Shuffle),
                    Command("Save", "保存", Tone.Reward, tool.SaveLevel, Icons.Download),
                    Command("Preview", "预览", Tone.Navigate, LevelGeneratorController.PreviewLevel, Icons.Eye))));
    }

    public static void BuildPreview(Scene scene)
    {
        var game = new UnrollBallGame(UnrollBallPieces.AddBoard(scene));
        var file = new LevelDataHelper();
        // The screen is built before the preview because it hands out the panel that the preview
        // wires up.
        var screen = PreviewScreen.Build(out var panel, hasUndo: false);
        var preview = new GamePreview(game, file, panel);
        scene.Add(
            PuzzleStage.Camera(out _),
            screen.With(Widgets.IconButton("Check", Icons.Play, preview.CheckLevelConnection, Tone.Go).TopRight()),
            new Node("Preview", game, file, preview));
    }

    private static void Toast(string text) => Widgets.ShowToast(text, ToastSeconds);

    /// <summary>
    /// Each list starts at choice 0, which must agree with the generator's own defaults: side 4, 2
    /// empty cells, a path of 4 and no distractions. The callback receives the position in the
    /// list, not the number shown.
    /// </summary>
    private static Node Option(string name, string caption, IEnumerable<string> choices, Action<int> changed) => Widgets.Column(4,
        Widgets.Text("Caption", caption, TypeSize.Small, Palette.Mist), Widgets.Dropdown(name, choices, 0, changed).Width(OptionWidth));
}
