namespace Pastime.Pilot.Tests;

public sealed class PairsTests
{
    /// <summary>A pair missed or taken twice would leave a game unchecked after another, or cost a visit for nothing.</summary>
    [Theory]
    [InlineData(2, -1)]
    [InlineData(7, -1)]
    [InlineData(41, -1)]
    [InlineData(9, 4)]
    [InlineData(9, 0)]
    public void The_round_takes_every_wanted_ordered_pair_once_one_after_the_other(int count, int only)
    {
        bool Wanted(int first, int second) => only < 0 || first == only || second == only;
        var round = Pairs.Round(count, Wanted);
        var entries = Enumerable.Range(0, count).ToList();
        var wanted = from first in entries from second in entries where first != second && Wanted(first, second) select (first, second);
        Assert.Equal(wanted.Order(), round.Zip(round.Skip(1)).Order());
    }
}
