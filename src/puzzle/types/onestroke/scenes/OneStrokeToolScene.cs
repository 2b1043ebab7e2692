/*
 * Lays out the level designer: a board, a panel of inputs and buttons, and the component that runs
 * them. Build creates that component first, because Board and Panel write the nodes and controls
 * they make straight into its fields. The lattice and its lines are not made here; the designer
 * spawns them from the templates NodeView and Lines. The buttons call the designer's methods
 * directly.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>The level designer's scene. Its board is light, for the dark blue of its lines.</summary>
public static class OneStrokeToolScene
{
    private const float LineWidth = 7;
    private const float InputWidth = 220;
    private const float TestButtonSize = 76;

    public static void Build(Scene scene)
    {
        var tool = new OneStrokeLevelGenerator { NodeTemplate = new(NodeView), LinesTemplate = new(Lines), oneSpriteAnim = Pictures.Gift };
        // The fields that the out arguments fill are null until these calls have run, so the
        // designer's own node is made last.
        scene.Add(
            PuzzleStage.Camera(out var camera),
            PuzzleStage.Canvas(camera, OneStrokePieces.Board(Palette.Paper, out tool.nodeLinesPanel, out tool.nodesPanel)),
            Panel(tool),
            new Node("Designer", tool));
    }

    /// <summary>
    /// Both inputs serve twice: as chapter and level for load, and as node numbers for the marking
    /// commands, of which the trigger reads only the first. Undo and the three marking buttons are
    /// handed to the designer because it hides them when they are of no use.
    /// </summary>
    private static Node Panel(OneStrokeLevelGenerator tool) => ToolScreen.Canvas("一笔画关卡编辑器",
        Row(Space.Tight,
            InputField("input1", "章节/点").Width(InputWidth).Take(out tool.input1),
            InputField("input2", "关卡/点").Width(InputWidth).Take(out tool.input2),
            SmallButton("load", "加载", Tone.Go, tool.load).Width(150),
            Test("playLevel1", PuzzleArt.Coin, OneStrokeLevelGenerator.playLevel1),
            Test("playLevel2", PuzzleArt.Coin, OneStrokeLevelGenerator.playLevel2),
            Test("playLevel3", PuzzleArt.Coin, OneStrokeLevelGenerator.playLevel3),
            Test("playOneImage", Icons.Gift, tool.playOneImage)).TopCenter(250),
        Title("level", "", TypeSize.Body).TopCenter(390).Take(out tool.level),
        ToolScreen.Message("toast", out tool.toast).Size(PuzzleStage.BoardSide, Space.Touch),
        ToolScreen.Commands(
            ToolScreen.Command("save", "保存", Tone.Reward, tool.save, Icons.Download),
            ToolScreen.Command("clear", "清除", Tone.Danger, tool.clear, Icons.Trash),
            ToolScreen.Command("undoButton", "撤销", Tone.Plain, tool.unDo, Icons.Undo).As(out tool.undoButton),
            ToolScreen.Command("wormHoleButton", "虫洞", Tone.Repeat, tool.setWormHole).As(out tool.wormHoleButton),
            ToolScreen.Command("triggerButton", "转向点", Tone.Repeat, tool.setTrigger).As(out tool.triggerButton),
            ToolScreen.Command("directionButton", "单向线", Tone.Repeat, tool.setDirection).As(out tool.directionButton)));

    private static Node Test(string name, Sprite icon, Action action) => IconButton(name, icon, action, Tone.Plain, size: TestButtonSize);

    private static Node Lines()
    {
        var pair = OneStrokePieces.Lines(LineWidth);
        // Sits on the same node as the shared line view and drives it, so the designer can find it
        // on each pair that it spawns.
        return pair.With(new OneStrokeGeneratorLines(pair.Get<OneStrokeNodeLines>(), grey: Palette.Slate.WithAlpha(0.5f)));
    }

    private static Node NodeView()
    {
        var art = OneStrokePieces.Pictures;
        // The ring goes in first, then the picture, then the number, which stays empty until
        // initNode fills it.
        return Ui.Box("Node",
            OneStrokePieces.Pulse(OneStrokePieces.TouchSide * 0.85f, out var ring),
            Picture("Status", art["unselected"], OneStrokePieces.NodeSide * 1.15f).Take(out Image status),
            Text("Index", "", 46).Take(out Label number),
            new OnstrokeGeneratorNodeController
            {
                statusImage = status,
                animImage = ring,
                index = number,
                normal = art["normal"],
                wormHole = art["wormhole"],
                trigger = art["trigger"],
                start = art["start"],
                unselected = art["unselected"],
            }).Size(OneStrokePieces.TouchSide);
    }
}
