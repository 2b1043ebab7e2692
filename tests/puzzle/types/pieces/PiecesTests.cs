/*
 * Checks tray dealing, slot geometry and list editing on small values worked out by hand, each
 * test building its own objects.
 */
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Tests.Types.Pieces;

public class PiecesTests
{
    /// <summary>
    /// On even levels the seven pieces change places in pairs, 0 with 6 and 2 with 4, while B, D
    /// and F stay put.
    /// </summary>
    [Theory]
    [InlineData(1, "ABCDEFG", "GECDBFA")]
    [InlineData(0, "ABCDEFG", "GBEDCFA")]
    [InlineData(3, "ABCDEFGH", "HCDFEBGA")]
    [InlineData(2, "ABCDEFGH", "HBFDECGA")]
    public void The_tray_order_follows_the_level_s_parity(int level, string stored, string shown) =>
        Assert.Equal(shown, string.Concat(TrayLayout.randomPieces(level, stored)));

    [Fact]
    public void Six_pieces_lie_in_one_row_and_seven_in_two_with_the_second_centred()
    {
        var tray = new Rect(-480, 0, 960, 320);
        Assert.Equal(320, new TrayLayout(tray, 6).Slot(5).Height);
        var seven = new TrayLayout(tray, 7);
        // Two rows of 150 and a gap of 20 fill the height of 320. Four columns of 225 and three
        // gaps fill 960, so slot 3 starts at -480 + 3 * 245 = 255.
        Assert.Equal(new Rect(255, 170, 225, 150), seven.Slot(3));
        Assert.Equal(new Vector2(0, 75), seven.Slot(5).Center);
    }

    [Theory]
    [InlineData(2, 5, "0134256")]
    [InlineData(5, 2, "0152346")]
    [InlineData(2, 7, "0123456")]
    [InlineData(-1, 2, "0123456")]
    public void An_inserted_level_lands_before_the_other_unless_a_position_is_outside(int from, int before, string order)
    {
        var list = new LevelList<char>();
        list.Replace([.. "0123456"], selectedCount: 0);
        list.Insert(from, before);
        Assert.False(list.Exchange(0, 7));
        Assert.Equal(order, string.Concat(list.levels));
    }

    [Fact]
    public void The_selection_holds_positions_and_comes_in_list_order()
    {
        var list = new LevelList<char>();
        list.Replace([.. "abcd"], selectedCount: 0);
        // Position 9 is outside the list and selects nothing. After the exchange, positions 1 and
        // 3 hold c and d.
        Array.ForEach([3, 9, 1], position => list.Select(position, true));
        list.Exchange(1, 2);
        Assert.Equal("cd", string.Concat(list.Selected));
    }
}
