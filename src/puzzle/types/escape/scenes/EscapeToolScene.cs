/*
 * Assembles the level tool around one UmGenerator. The board comes first because the tool needs
 * its cells, then the palette and the panel are built with the tool, to which their drags and
 * buttons lead. Panel also gives the tool its Controls, without which its handlers cannot show or
 * read anything.
 */
using static Pastime.Puzzle.ToolScreen;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Escape;

/// <summary>The level tool's scene.</summary>
public static class EscapeToolScene
{
    private const float PaletteY = -640;
    /// <summary>
    /// The longest sample, a bar of 3, is 450 long and shrinks to 162, which fits the item's side
    /// of 180.
    /// </summary>
    private const float SampleScale = 0.36f;
    private const float ItemSide = 180;
    /// <summary>
    /// Two buttons of this width and the gap between them fill a dialog's content exactly.
    /// </summary>
    private const float HalfDialog = (Space.DialogContent - Space.Gap) / 2;

    public static void Build(Scene scene)
    {
        var board = EscapePieces.Board(out var cells);
        var tool = new UmGenerator(cells);
        scene.Add(
            PuzzleStage.Camera(out var camera),
            PuzzleStage.Canvas(camera, Samples(tool), board),
            Panel(tool),
            new Node("Generator", tool));
    }

    /// <summary>
    /// The target has the shape of h2 and differs by isTarget, which makes the tool put it first in
    /// the board's blocks and refuse a second one.
    /// </summary>
    private static Node Samples(UmGenerator tool) => Ui.Row("Palette", Space.Gap,
        Item("target", tool, new(Orientation.Horizontal, 2, isTarget: true)),
        Item("h2", tool, new(Orientation.Horizontal, 2)),
        Item("h3", tool, new(Orientation.Horizontal, 3)),
        Item("v2", tool, new(Orientation.Vertical, 2)),
        Item("v3", tool, new(Orientation.Vertical, 3))).At(0, PaletteY);

    private static Node Item(string name, UmGenerator tool, BlockKind kind)
    {
        var view = kind.isTarget ? EscapePieces.Target : EscapePieces.Bars.For(kind.orientation, kind.length);
        // The scaled view is just a sample. The item also gets the template itself, from which
        // each drag builds a new view for the board.
        return Plate(name, PuzzleStage.BoardColor).Size(ItemSide)
            .With(view.Build().At(Anchor.Center).Scaled(SampleScale), new UmGenBlockUI(tool, view, kind));
    }

    private static Node Panel(UmGenerator tool)
    {
        var panel = ToolScreen.Canvas("滑块关卡编辑器",
            Options(Title("Help", "把滑块拖到棋盘上，拖出棋盘即可删除", TypeSize.Body, PuzzleStage.QuietText)),
            Row(
                Command("caculateBtn", "计算", Tone.Go, tool.onCaculate, Icons.Search),
                Command("resetBtn", "重置", Tone.Plain, UmGenerator.onReset, Icons.Replay)).BottomCenter(Space.Margin),
            Form("writePanel", "棋盘设置", tool.onWirtePanelOk, tool.StartBoard,
                NumberRow("lengthTxt", UmGenerator.SideCaption, tool.BoardLength, out var side)).As(out var form),
            Dialog("caculatePanel", "计算结果",
                Paragraph("resultText", "").Take(out Label result),
                Row(SmallButton("closeBtn", "关闭", Tone.Plain, tool.onClose).Width(HalfDialog).Take(out Button close),
                    SmallButton("saveBtn", "保存", Tone.Reward, tool.onSave).Width(HalfDialog).Take(out Button save)))
                .Inactive().As(out var results));
        // The tool opens on this form, as there is no laid-out board until StartBoard runs. That
        // hides the form and uses BoardLength, which is 6 unless a valid side was entered.
        form.Active = true;
        // Controls is null until here, so it must be set before a button can call the tool.
        tool.Controls = new UmGeneratorControls(form, side, results, result, save, close);
        return panel;
    }
}
