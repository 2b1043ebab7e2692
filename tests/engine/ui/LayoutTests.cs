/*
 * Checks the rectangles that rows, columns, grids and fitted scroll windows give their children.
 * Trees are built from fixed-size boxes and passed to the inherited Show. Sizes are then read
 * straight away or, after a later change, once GameLoop.Step has run. Screen rectangles have their
 * origin at the bottom left with Y upwards, so trees anchored there give numbers that can be
 * worked out by hand.
 */
namespace Pastime.Engine.Tests;

public class LayoutTests : InterfaceTest
{
    [Fact]
    public void Nested_lines_fit_their_active_children_as_soon_as_they_wake()
    {
        var row = Ui.Row("Row", 10, Box(100, 40).As(out var first), Box(500, 500).Inactive(), Box(50, 80));
        var column = Ui.Column("Column", 20, row, Box(60, 60).As(out var last), Box(900, 900).Floating()).Padded(5).At(Anchor.BottomLeft);
        Show(column);
        // The row is 100 + 10 + 50 = 160 wide and 80 high, without its inactive box. The column is
        // 80 + 20 + 60 = 160 high, without the floating box, and the padding of 5 on each side
        // makes both sizes 170.
        Assert.Equal(new Vector2(170, 170), column.Rect.Size);
        // The row starts at 5 + 60 + 20 = 85, and a box of 40 centred in its height of 80 starts
        // 20 higher, at 105.
        Assert.Equal(new Rect(5, 105, 100, 40), Ui.ScreenRect(first));
        Assert.Equal(new Rect(55, 5, 60, 60), Ui.ScreenRect(last));

        first.Active = false;
        GameLoop.Step();
        Assert.Equal(new Vector2(70, 170), column.Rect.Size);
    }

    [Fact]
    public void Flexible_children_share_what_is_left_of_a_row_that_its_column_stretches()
    {
        var row = Ui.Row("Row", 0, Box(200, 50), Box(1, 50).Flexible().As(out var small), Box(1, 50).Flexible(3).As(out var large));
        Show(Ui.Column("Column", 0, row).Width(1000).Set<ColumnLayout>(column => column.StretchAcross = true));
        GameLoop.Step();
        // The fixed box leaves 800, shared 1 to 3. The flexible boxes' own width of 1 does not
        // count, or the shares would not be exactly 200 and 600.
        Assert.Equal((200, 600), (small.Rect.Width, large.Rect.Width));
        Assert.Equal(1040, Ui.ScreenRect(large).XMax);
    }

    [Theory]
    [InlineData(3, 0, false, 110, 0)]
    [InlineData(3, 0, true, 110, 110)]
    [InlineData(0, 2, false, 220, 110)]
    public void A_grid_puts_its_fifth_cell_by_its_order_of_filling(int columns, int rows, bool fromBottom, float x, float y)
    {
        var grid = Ui.Grid("Grid", columns, new Vector2(100), 10, [.. Enumerable.Range(0, 5).Select(_ => Box(1, 1))]);
        Show(grid.At(Anchor.BottomLeft).Set<GridLayout>(layout => (layout.Rows, layout.FromBottom) = (rows, fromBottom)));
        Assert.Equal(new Rect(x, y, 100, 100), Ui.ScreenRect(grid.Children[4]));
    }

    [Fact]
    public void A_child_that_was_moved_stays_there_until_its_slot_changes()
    {
        Show(Ui.Row("Row", 0, Box(100, 100).As(out var first), Box(100, 100).As(out var second)));
        second.LocalPosition = new Vector3(400, 400, 0);
        GameLoop.Step();
        Assert.Equal(400, second.LocalPosition.X);

        // Without its neighbour the row shrinks to the second box alone. That changes its slot, so
        // the layout places it again, at the centre of the row.
        first.Active = false;
        GameLoop.Step();
        Assert.Equal(Vector3.Zero, second.LocalPosition);
    }

    [Theory]
    [InlineData(300, 300)]
    [InlineData(2000, 800)]
    public void A_fitted_scroll_window_is_as_long_as_its_content_up_to_its_limit(float content, float window)
    {
        var scroll = Ui.Scroll("Scroll", Ui.Column("Content", 0, Box(400, content))).Size(400, 800).FittedUpTo(800);
        Show(Ui.Column("Card", 10, Box(400, 100), scroll).At(Anchor.BottomLeft));
        Assert.Equal(window, scroll.Rect.Height);
        // The card adds the other box and the spacing, 100 + 10, to the fitted height and not to
        // the 800 first given to the scroll window.
        Assert.Equal(window + 110, scroll.Parent!.Rect.Height);
    }

    private static Node Box(float width, float height) => Ui.Box("Box").Size(width, height);
}
