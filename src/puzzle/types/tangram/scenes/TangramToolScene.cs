/*
 * Lays out the level tool: a list of levels and an editing panel, both over one shared selector.
 * Editor makes the TangramLevelGenerator2 component first, because the grid's nodes and the
 * commands are bound to it as they are built. GridNode puts its controller in editor.nodes and
 * routes clicks through it to the editor, which draws the result with the OutlinePicture that sits
 * in the panel.
 */
using Pastime.Puzzle.Types.Pieces;
using static Pastime.Puzzle.Types.Tangram.TangramAreaUtils;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The level tool's scene.</summary>
public static class TangramToolScene
{
    private const float CellSide = 90;
    private const float BoardSide = CellSide * CELL_COUNT;
    private const float GridLineWidth = 3;

    public static void Build(Scene scene)
    {
        var selector = new TangramLevelSelector();
        scene.Add(
            PuzzleStage.Camera(out _),
            SelectorScreen.Build("七巧板关卡工具", selector, () => Entry(selector), Editor(selector),
                command: ToolScreen.Command("convert", "转换", Tone.Plain, selector.convertLevelData, Icons.Magnet)));
    }

    private static Node Entry(TangramLevelSelector selector)
    {
        var picture = new OutlinePicture(lineWidth: 3);
        return SelectorScreen.Entry(new TangramLevelSelectorItem(selector, picture), Ui.Image("Thumbnail", Palette.Paper, picture));
    }

    private static Node Editor(TangramLevelSelector selector)
    {
        var caption = Text("level", "", TypeSize.Button, Palette.White).TopCenter(250).Take(out Label level);
        var editor = new TangramLevelGenerator2(selector)
        {
            level = level,
            Picture = new OutlinePicture(lineWidth: 8),
            cellLines = Ui.Box("cellLines"),
            GridLines = GridLines,
        };
        // A side of n cells has n + 1 corners, so the grid holds (n + 1) squared nodes.
        var steps = Enumerable.Range(0, CELL_COUNT + 1).ToList();
        // Outlines gets the size of the grid since OutlinePicture stretches the cells over its
        // node; another size would draw corners away from the nodes that were clicked.
        return Ui.Panel("ModifyPanel",
            caption,
            Plate("Board", Palette.Paper).Size(PuzzleStage.BoardSide).At(0, 90).With(
                editor.cellLines,
                Ui.Box("Outlines", editor.Picture).Size(BoardSide),
                Ui.Box("cells", [.. steps.SelectMany(row => steps.Select(column => GridNode(editor, row, column)))])),
            Text("Help", "依次点击顶点，回到起点即闭合；右键撤销", TypeSize.Body, PuzzleStage.QuietText).At(0, -560),
            SelectorScreen.EditorCommands(editor.back, editor.clear, editor.save),
            editor,
            new TouchManager(editor));
    }

    /// <summary>
    /// Centres the grid on 0: step 0 lies at -BoardSide / 2, the last at BoardSide / 2, and
    /// neighbours are 90 apart.
    /// </summary>
    private static float Place(int step) => step * CellSide - BoardSide / 2;

    private static Node[] GridLines(int step) =>
    [
        Ui.Image("Across", Palette.Slate.WithAlpha(0.3f)).Size(BoardSide, GridLineWidth).At(0, Place(step)),
        Ui.Image("Up", Palette.Slate.WithAlpha(0.3f)).Size(GridLineWidth, BoardSide).At(Place(step), 0),
    ];

    /// <summary>
    /// A node is as large as a cell, so neighbouring click areas meet without overlapping, and
    /// those on the rim reach 45 beyond the grid.
    /// </summary>
    private static Node GridNode(TangramLevelGenerator2 editor, int row, int column)
    {
        var mark = Picture("Selected", Specks.Disc, 48).Tint(Palette.Coral).Inactive();
        var node = new TangramGeneratorNodeController(editor, row, column, mark);
        editor.nodes.Add(node);
        return Ui.Box($"Node{column}-{row}", Picture("Dot", Specks.Disc, 20).Tint(Palette.Slate), mark, node)
            .Size(CellSide).At(Place(column), Place(row)).OnClick(node.OnNodeClicked);
    }
}
