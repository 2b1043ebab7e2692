/*
 * Checks two pieces of plain logic without loading a scene: the choice of combo sound and the text
 * form of the selector's record.
 */
namespace Pastime.TemplatePack.CheeseBounce.Tests;

public sealed class CheeseBounceTests
{
    /// <summary>
    /// The index is the combo less one, held between 0 and the last sound. With six sounds a combo
    /// of 3 gives 2, 9 stops at 5, and 0 or -1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 0)]
    [InlineData(3, 6, 2)]
    [InlineData(5, 6, 5)]
    [InlineData(9, 6, 5)]
    [InlineData(0, 6, 0)]
    [InlineData(-1, 6, 0)]
    public void The_combo_sound_rises_with_the_combo_and_a_reset_combo_rings_the_first(int combo, int sounds, int index) =>
        Assert.Equal(index, Perfect_Sounds_Manager.SoundIndex(combo, sounds));

    [Fact]
    public void The_selector_record_reads_back_and_refuses_anything_else()
    {
        var save = new SelectorSave { Coins = 12, FocusedItem = 2, Locked = [false, true, true], ItemsAmount = [1, 1, 3] };

        var read = SelectorSave.Read(save.Write())!;

        Assert.Equal((12, 2), (read.Coins, read.FocusedItem));
        Assert.Equal(save.Locked, read.Locked);
        Assert.Equal(save.ItemsAmount, read.ItemsAmount);
        // Each text breaks one rule: nothing at all, a lock digit other than 0 or 1, coins that
        // are no number, a leading 2 in place of 1, and a wholly different format. Read must
        // answer null rather than a half-filled record.
        foreach (var text in new[] { "", "1;12;2;012;1,1,1", "1;x;2;011;1,1,1", "2;12;2;011;1,1,1", "{\"$type\":\"System.IO.File\"}" })
            Assert.Null(SelectorSave.Read(text));
    }
}
