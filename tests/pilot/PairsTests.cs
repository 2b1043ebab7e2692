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

    /// <summary>Each toy is followed by a game, and each game comes after a toy and, but for the last, goes on to one.</summary>
    [Theory]
    [InlineData(63, 42, -1)]
    [InlineData(3, 5, -1)]
    [InlineData(1, 1, -1)]
    [InlineData(4, 6, 5)]
    public void The_crossings_go_from_each_toy_to_a_game_and_from_each_game_to_a_toy(int toys, int games, int only)
    {
        var count = toys + games;
        var round = Pairs.Crossings(toys, count, [.. Enumerable.Range(0, count).Select(entry => only < 0 || entry == only)]);
        var steps = round.Zip(round.Skip(1)).ToList();
        Assert.All(steps, step => Assert.NotEqual(step.First < toys, step.Second < toys));
        var wanted = Enumerable.Range(0, count).Where(entry => only < 0 || entry == only).ToList();
        Assert.All(wanted.Where(entry => entry < toys), toy => Assert.Contains(steps, step => step.First == toy));
        Assert.All(wanted.Where(entry => entry >= toys), game => Assert.Contains(steps, step => step.Second == game));
        Assert.Equal(only < 0 ? 2 * Math.Max(toys, games) : 2, round.Count);
    }
}
