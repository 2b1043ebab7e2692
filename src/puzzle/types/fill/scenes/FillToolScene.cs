/*
 * Puts together the level editor around one FillGenController. The controller is made first,
 * because the board and the panel both store their nodes in its fields and the buttons call its
 * methods. Its cells are spawned later from the template, once a side has been confirmed in the
 * settings card.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Fill;

/// <summary>The level editor's scene.</summary>
public static class FillToolScene
{
    private const int FirstSide = 5;

    private static readonly Color LineColor = Color.Rgb(0xF5313B);

    public static void Build(Scene scene)
    {
        var tool = new FillGenController
        {
            CellTemplate = new(Cell),
            LineTemplate = new(() => Ui.Panel("Line", new UiLine(width: 22) { Color = LineColor })),
            colors = FillPieces.HoleColors,
        };
        // The grid, line layer, input and dialogs are assigned to the tool while these arguments
        // are evaluated, before the tool itself joins the scene as the last node.
        scene.Add(
            PuzzleStage.Camera(out var camera),
            PuzzleStage.Canvas(camera, Plate("Board", PuzzleStage.BoardColor).Size(PuzzleStage.BoardSide).With(
                Ui.Panel("UIGroup", tool.UIGroup = new GridLayout { Padding = 14 }),
                Ui.Panel("Lines").As(out tool.lineParent))),
            Panel(tool),
            new Node("Editor", tool));
    }

    private static Node Panel(FillGenController tool) => ToolScreen.Canvas("填格关卡编辑器",
        ToolScreen.Options(Text("Help", "点击格子切换：障碍、十字、虫洞、起点、普通", color: PuzzleStage.QuietText)),
        ToolScreen.Commands(
            ToolScreen.Command("solveBtn", "求解", Tone.Go, tool.sovle, Icons.Search),
            ToolScreen.Command("saveBtn", "保存", Tone.Reward, tool.save, Icons.Download),
            ToolScreen.Command("resetBtn", "重置", Tone.Plain, FillGenController.reset, Icons.Replay)),

        // No dimmer, so that the way home stays open before there is a board.
        Card("setObj", "棋盘设置",
            ToolScreen.NumberRow("inputTxt", FillGenController.SideCaption, FirstSide, out tool.inputTxt),
            SmallButton("Confirm", "确定", Tone.Go, tool.onSetOk)).As(out tool.setObj),
        Dialog("resultObj", null,
            Paragraph("txt", "").Take(out tool.txt),
            SmallButton("closeBtn", "关闭", Tone.Go, tool.close)).Inactive().As(out tool.resultObj));

    private static Node Cell()
    {
        // Must keep the order of FillCellKind, since GenCell uses the kind's number as an index
        // here and the array's length as the length of its click cycle.
        Sprite[] types = [.. new[] { "cell", "block", "cross", "hole", "start" }.Select(name => FillPieces.Pictures[name])];
        var cell = new GenCell(types);
        // Starts on the first picture, which matches Plain and a click count of zero.
        return Ui.Image("Cell", types[0], cell).Pressable(cell.onClick);
    }
}
