/*
 * Builds the dialog from a grid and a template for its buttons. Build hands the template and the
 * table's size to AddSelectItem and gives that component to SelectLevelScript; Button makes one
 * level's node and passes its parts to ItemUnit.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.BlockPuzzle;

/// <summary>The level list: a table of level buttons with their stars. The game keeps it ready but never opens it.</summary>
internal static class LevelList
{
    private const int Rows = 3;
    /// <summary>
    /// Sets both the grid's columns and the count given to AddSelectItem, so the two cannot differ.
    /// </summary>
    private const int Columns = 4;
    private const float Cell = 150;

    public static Node Build()
    {
        var table = Ui.Grid("Table", Columns, new Vector2(Cell), 24);
        var levels = new SelectLevelScript { addScript = table.With(new AddSelectItem { item = new(Button), row = Rows, col = Columns }).Get<AddSelectItem>() };
        return Dialog("LevelList", "Murvo/关卡", table).With(levels);
    }

    /// <summary>
    /// Within this class the name hides the Button of Widgets, so the template above builds level
    /// buttons.
    /// </summary>
    private static Node Button()
    {
        // Offsets of -40, 0 and 40 centre the three stars on the button's lower edge.
        var stars = Enumerable.Range(1, 3).Select(i => Star("Star" + i, (i - 2) * 40)).ToArray();
        return Ui.Box("Level", [
            Plate("Open", Palette.Amber, 30).Fill().With(Title("Number", "1", TypeSize.Heading, Palette.White).Fill()).As(out var open),
            Plate("Locked", Palette.Slate, 30).Fill().With(Picture("Lock", Icons.Lock, 72)).As(out var locked),
            .. stars])
            .Size(Cell)
            .With(new ItemUnit
            {
                star1 = stars[0].Get<StarLevelControl>(),
                star2 = stars[1].Get<StarLevelControl>(),
                star3 = stars[2].Get<StarLevelControl>(),
                numberText = open["Number"].Get<Label>(),
                lockObj = locked,
                openObj = open,
            });
    }

    /// <summary>
    /// The filled star covers the empty one, and only the filled one goes to the control, so the
    /// empty outline can show when it is hidden.
    /// </summary>
    private static Node Star(string name, float x)
    {
        var filled = Picture("Filled", Pictures.Star, 44);
        return Ui.Box(name, Picture("Empty", Pictures.StarEmpty, 44), filled).Size(44).At(Anchor.Bottom, x, -10)
            .With(new StarLevelControl { starObj = filled });
    }
}
