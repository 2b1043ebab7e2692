/*
 * Assembles the level tool from the same board as the play scene, with a panel of commands beside
 * it. Build creates the Generator around a UIContoller, and Panel binds the buttons to its
 * methods. Panel then hands the finished controls back through tool.Controls.
 */
using static Pastime.Puzzle.ToolScreen;

namespace Pastime.Puzzle.Types.Flow;

/// <summary>The level generator's scene.</summary>
public static class FlowToolScene
{
    public static void Build(Scene scene)
    {
        var stage = PuzzleStage.Camera(out var camera);
        var canvas = PuzzleStage.Canvas(camera, FlowPieces.Board(out var board));
        var tool = new Generator(new UIContoller { Board = board, TargetColors = FlowPieces.PairColors });
        // Arguments are evaluated from left to right, so Panel has filled tool.Controls before the
        // tool is attached to its node.
        scene.Add(stage, canvas, Panel(tool), new Node("Generator", tool.uiController, tool));
    }

    private static Node Panel(Generator tool)
    {
        // The number rows take the tool's side and pair count as they stand when the panel is
        // built.
        var panel = ToolScreen.Canvas("连线关卡生成器",
            Commands(
                Command("generateBtn", "生成", Tone.Go, tool.GenLevel, Icons.Dice).Take(out Button generate),
                Command("writeBtn", "录入", Tone.Navigate, tool.write, Icons.Plus).Take(out Button write),
                Command("editBtn", "编辑", Tone.Navigate, tool.modify, Icons.Pencil).Take(out Button edit),
                Command("resetBtn", "重置", Tone.Plain, Generator.onReset, Icons.Replay),
                Command("validateBtn", "验证", Tone.Repeat, () => tool.validate(), Icons.Tick).Take(out Button validate),
                Command("saveBtn", "保存", Tone.Reward, tool.save, Icons.Download).Take(out Button save)),
            Form("writePanel", "棋盘设置", tool.onPanelOk, tool.onPanelCancel,
                NumberRow("columCountTxt", Generator.SideCaption, tool.rectLength, out var side),
                NumberRow("pairCountTxt", Generator.PairsCaption, tool.colorPairCount, out var pairs)).As(out var form),
            Busy("genLoading", "正在生成…", tool.onStopGen).As(out var busy));
        // Set last, since the handlers need the tool first and these controls exist only once the
        // panel is built.
        tool.Controls = new GeneratorControls(save, write, edit, generate, validate, form, side, pairs, busy);
        return panel;
    }
}
