/*
 * Assembles the two tool scenes around the shared board. The generator scene joins a
 * LevelGenerator, the level file and a GeneratorController, whose methods answer the dropdowns and
 * buttons together with the board's own. The preview scene puts a playable NumberLinkGame and the
 * same kind of level file under a preview controller. In both, AddBoard runs first, because the
 * board component needs the parts it returns.
 */
using static Pastime.Puzzle.ToolScreen;

namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The scenes of the level generator and of its preview.</summary>
public static class NumberLinkToolScenes
{
    private const float OptionWidth = 300;

    public static void BuildGenerator(Scene scene)
    {
        var board = new LevelGenerator(AddBoard(scene));
        var file = new NumberLinkLevelHelper();
        // Made ahead of the canvas that shows it, because the controller takes the toast label in
        // its constructor.
        var message = Message("toastText", out var toast);
        var tool = new GeneratorController(board, file, toast);
        // SizeChoice is read from the board while the dropdown is built, and the count starts at
        // choice 0, which matches the board's initial pointCount of 0.
        scene.Add(
            new Node("Generator", board, file, tool),
            ToolScreen.Canvas("数桥关卡生成器",
                Options(
                    Widgets.Text("Size", "尺寸", color: Palette.Mist),
                    Widgets.Dropdown("cellDropdown", GeneratorController.SizeChoices, tool.SizeChoice, tool.OnCellSizeChaned)
                        .Width(OptionWidth),
                    Widgets.Text("Count", "点数", color: Palette.Mist),
                    Widgets.Dropdown("pointDropdown", GeneratorController.CountChoices, 0, tool.OnStartPointChaned).Width(OptionWidth)),
                Widgets.Text("Help", "拖动加线，点击删线，右键增删点", color: PuzzleStage.QuietText).TopCenter(390),
                message,
                Commands(
                    Command("Generate", "生成点", Tone.Go, board.GeneratePoint, Icons.Dice),
                    Command("Link", "连线", Tone.Repeat, board.LinkNumbers, Icons.Grid),
                    Command("Save", "保存", Tone.Reward, tool.SaveLevel, Icons.Download),
                    Command("Preview", "预览", Tone.Navigate, GeneratorController.PreviewLevel, Icons.Eye))));
    }

    public static void BuildPreview(Scene scene)
    {
        var game = new NumberLinkGame(AddBoard(scene));
        var file = new NumberLinkLevelHelper();
        // The order of the arguments matters: Build fills panel, which the controller in the next
        // argument takes.
        scene.Add(
            PreviewScreen.Build(out var panel, hasUndo: false),
            new Node("Preview", game, file, new NumberLinkPreviewController(game, file, panel)));
    }

    private static BoardParts AddBoard(Scene scene)
    {
        scene.Add(PuzzleStage.Camera(out var camera), PuzzleStage.Canvas(camera, NumberLinkPieces.Board(out var parts)));
        return parts;
    }
}
