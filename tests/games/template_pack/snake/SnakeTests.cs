/*
 * Tests two of the snake game's helpers that need no scene: the rank shown for a score, and the
 * text form in which bought looks are stored.
 */
namespace Pastime.TemplatePack.Snake.Tests;

public sealed class SnakeTests
{
    /// <summary>
    /// A band includes its upper edge: 1000 still gives 95, and 1001 moves on to 99.2.
    /// </summary>
    [Theory]
    [InlineData(0, 50, "0")]
    [InlineData(50, 0, "36")]
    [InlineData(150, 0, "76")]
    [InlineData(350, 0, "85")]
    [InlineData(1000, 0, "95")]
    [InlineData(1001, 0, "99.2")]
    public void The_rank_line_follows_the_score_bands(int score, float previous, string shown) =>
        Assert.Equal(shown, RankLine.Number(RankLine.Percent(score, previous)));

    [Fact]
    public void The_bought_looks_are_read_back_in_their_fixed_form_and_anything_else_is_six_zeros()
    {
        int[] owned = [1, 0, 1, 0, 0, 1];
        var text = UnlockRecord.Write(owned);

        Assert.Equal(Convert.ToBase64String([1, 1, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0]), text);
        Assert.Equal(owned, UnlockRecord.Read(text));
        foreach (var damaged in new[] { null, "", "not base64!", Convert.ToBase64String([2, 1, 0, 0, 0]), Convert.ToBase64String([1, 1, 0]) })
            Assert.Equal(new int[6], UnlockRecord.Read(damaged));
        // A short record is not a damaged one: its two looks are kept and the missing four are
        // read as 0.
        Assert.Equal([1, 1, 0, 0, 0, 0], UnlockRecord.Read(Convert.ToBase64String([1, 1, 0, 0, 0, 1, 0, 0, 0])));
    }
}
