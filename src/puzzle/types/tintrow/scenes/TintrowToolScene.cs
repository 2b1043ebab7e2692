/*
 * Builds the level editor's node tree and wires it to a single controller. The controller comes
 * first because the board and the panel write parts of themselves into its fields through `out`
 * arguments and bind their buttons and lists to its methods. Its own node joins the scene last,
 * when those fields are set.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The level editor's scene.</summary>
public static class TintrowToolScene
{
    /// <summary>
    /// The controller divides this side by the cell count in whole numbers: 5 gives cells of 192,
    /// while 7 gives 137 and leaves 1 over.
    /// </summary>
    private const float GridSide = 960;
    private const float OptionWidth = 316;

    public static void Build(Scene scene)
    {
        var tool = new TintrowGeneratorController { CellTemplate = new(TintrowPieces.EditorCell) };
        scene.Add(
            PuzzleStage.Camera(out var camera),
            PuzzleStage.Canvas(camera, Plate("Board", PuzzleStage.BoardColor).Size(PuzzleStage.BoardSide).With(
                Ui.Box("Cells").Size(GridSide).At(-GridSide / 2, -GridSide / 2).Pivot(Anchor.BottomLeft).As(out tool.cellArea))),
            Panel(tool),
            new Node("Editor", tool));
    }

    private static Node Panel(TintrowGeneratorController tool)
    {
        // Kept in a local because the controller also needs the label inside it, whose text it
        // changes between steps.
        var next = ToolScreen.Command("nextBtn", "下一步", Tone.Go, tool.onNextClick);
        tool.nextText = next.Get<Label>("Text");
        // The order of the list entries is a rule. The controller adds LevelData.SmallestSide to
        // the size list's index, so its sizes must start there and rise by one. The type list's
        // index becomes the game type that is saved with the level.
        return ToolScreen.Canvas("渐变关卡编辑器",
            ToolScreen.Options(
                Dropdown("cellDropdown", ["5 x 5", "6 x 6", "7 x 7", "8 x 8"], changed: tool.OnCellSizeChanged)
                    .Width(OptionWidth).Take(out tool.cellDropdown),
                Dropdown("typeDropdown", ["默认", "克隆", "无序", "乱序", "陷阱"], changed: tool.OnTypeChanged)
                    .Width(OptionWidth).Inactive().As(out tool.typeObject),
                Row(ToolScreen.Command("prevLevel", "上一关", Tone.Navigate, tool.OnPrevLevelClick, Icons.Left),
                    ToolScreen.Command("nextLevel", "下一关", Tone.Navigate, tool.OnNextLevelClick, Icons.Right))
                    .As(out tool.levelControl)),
            Title("stepDesc", "请新建关卡", TypeSize.Button, Palette.Amber).At(0, -680).Take(out tool.stepDesc),
            ToolScreen.Commands(
                ToolScreen.Command("generatorBtn", "新建", Tone.Reward, tool.onGeneratorClick, Icons.Plus),
                ToolScreen.Command("resetBtn", "重置", Tone.Plain, tool.onResetClick, Icons.Replay),
                next),
            ColorPanel(new ChooseColor()));
    }

    private static Node ColorPanel(ChooseColor panel)
    {
        // Each slider reports to the same handler, which reads all three channels again.
        Node Channel(string name, string caption, out Slider slider) =>
            Row(Text("Caption", caption), Slider(name, 0, _ => panel.OnPickerChanged()).Width(620).Take(out slider));

        var form = ToolScreen.Form("ChooseColor", "选择颜色", panel.OnOkClick, panel.OnCancelClick,
            Plate("Sample", Color.Black).Size(Space.DialogContent, 180).Take(out panel.sample)
                .With(Text("Code", "", TypeSize.Button).Take(out panel.code)),
            Channel("Red", "红", out panel.red),
            Channel("Green", "绿", out panel.green),
            Channel("Blue", "蓝", out panel.blue)).With(panel);

        // It has to wake to be found. The editor hides it before the first frame is drawn.
        form.Active = true;
        return form;
    }
}
