/*
 * Builds the level tool: a list of levels with thumbnails, and an editing panel with a cell grid
 * and a set of paints. The selector is made first and gets its shape field before the screen is
 * built, because the entries and the editor are constructed around it. Thumbnail and editor grid
 * both come from Cells, so they order their children alike. The editor's grid and paints start
 * empty, and BlocksLevelModify fills them from the two templates.
 */
using Pastime.Puzzle.Types.Pieces;
using static Pastime.Puzzle.Types.Blocks.BlocksAreaUtils;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>The level tool's scene.</summary>
public static class BlocksToolScene
{
    private const float CellSide = 102;
    private const float CellGap = 6;
    /// <summary>
    /// At most 12 piece paints and the one for no cell make 13 choices, so they fit in two rows.
    /// </summary>
    private const int ChoicesInRow = 7;
    private const float ChoiceSide = 128;

    public static void Build(Scene scene)
    {
        var selector = new BlocksLevelSelector();
        var shapeField = SelectorScreen.Field("shapeIndex", "形状", "", out var shape);
        selector.shapeIndex = shape;
        scene.Add(
            PuzzleStage.Camera(out _),
            SelectorScreen.Build("方块关卡工具", selector, () => Entry(selector), Editor(selector), field: shapeField));
    }

    /// <summary>
    /// Maps have row 0 at the bottom, so the grid fills from there and child n stands for cell n of
    /// the flattened map.
    /// </summary>
    private static Node Cells(string name, float side, float gap) =>
        Ui.Grid(name, CELL_COUNT, new Vector2(side), gap).Set<GridLayout>(grid => grid.FromBottom = true);

    private static Node Entry(BlocksLevelSelector selector)
    {
        var thumbnail = Cells("Thumbnail", SelectorScreen.ThumbnailSide / CELL_COUNT, gap: 0);
        // Draw pairs these images with the cells by position, so the array must keep the grid's
        // order.
        Image[] images = [.. Enumerable.Range(0, CELL_COUNT * CELL_COUNT).Select(_ => new Image(null))];
        thumbnail.With([.. images.Select(image => Ui.Box("Cell", image))]);
        return SelectorScreen.Entry(new BlocksLevelSelectorItem(selector, images), thumbnail);
    }

    private static Node Editor(BlocksLevelSelector selector)
    {
        var panel = Ui.Panel("ModifyPanel",
            Plate("Board", PuzzleStage.BoardColor, 20).Size(PuzzleStage.BoardSide).At(0, 260)
                .With(Cells("Grid", CellSide, CellGap).As(out var grid)),
            Ui.Grid("Paints", ChoicesInRow, new Vector2(ChoiceSide), Space.Tight, new ToggleGroup()).At(0, -410)
                .Take(out ToggleGroup paints));
        // The component sits on the panel, above both grids, because the cell and paint items look
        // for it with FindInParents.
        var editor = panel.Add(new BlocksLevelModify(selector)
        {
            grid = grid,
            pieceColors = paints,
            CellTemplate = new(CellButton),
            ChoiceTemplate = new(Choice),
        });
        return panel.With(SelectorScreen.EditorCommands(editor.back, editor.clear, editor.save));
    }

    private static Node CellButton()
    {
        var button = Plate("Cell", Color.White, 12);
        return button.OnClick(button.Add(new BlocksLevelModifyCellStatusItem(button.Get<Image>())).onClicked);
    }

    private static Node Choice()
    {
        var choice = Ui.Box("Paint",
            Plate("Chosen", Palette.Teal).Fill().As(out var chosen),
            Plate("Color", Color.White, 26).Fill(10).Take(out Image image),
            Text("Text", "", TypeSize.Small, Palette.White)
                .Set<Label>(text => text.Outline = new Outline(Palette.Ink, 5)).Take(out Label label));
        return choice.With(new BlocksLevelModifyColorItem(image, label, choice.Add(new Toggle { OnMark = chosen })));
    }
}
