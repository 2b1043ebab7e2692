/*
 * Finds a full sequence of pours by depth-first search, then plays it by tapping tubes. Plan turns
 * each active tube into a string with one letter per unit of water and the top unit last, and
 * Search works on those strings alone. SortWater plans from the current layout, so it can also
 * finish a level that is partly played.
 */
using Pastime.GirlHall.WaterSort;

namespace Pastime.Pilot.Games;

/// <summary>Plays water sort by pointer. It sees through hidden cells.</summary>
public static class WaterSortPlayer
{
    public static TubeWaterGame1 CurrentLayout => TubeWaterMainView.instance.CurGame;

    /// <summary>Taps two tubes as soon as they will listen, without waiting for the pour.</summary>
    public static Driver PourWater(this Driver game, int from, int to)
    {
        var (source, target) = (CurrentLayout.tubeList[from], CurrentLayout.tubeList[to]);
        // The source must have no pour under way, but the target may still have one, so pours into
        // the same tube can overlap.
        game.WaitUntil(() => source is { IsAtRest: true, daoshuiCount: 0 } && target is { IsAtRest: true, daoshuiCount: < 2 });
        return game.Tap(source.Node).Tap(target.Node);
    }

    /// <summary>Sorts the tubes from where they are, and waits for the result panel.</summary>
    public static Driver SortWater(this Driver game)
    {
        game.Wait(0.3f);
        // Without a solution, one tube is added and the search starts afresh; a second failure
        // throws.
        if (Plan() is null)
            game.Tap("BtnAddTube").Wait(0.3f);
        var pours = Plan() ?? throw new PilotException("The water cannot be sorted.");
        while (pours.TryPop(out var pour))
            game.PourWater(pour.From, pour.To);
        return game.Expect("btn_continegame");
    }

    /// <summary>
    /// Positions count active tubes only, while PourWater indexes the whole tubeList, so the two
    /// agree as long as inactive tubes come last.
    /// </summary>
    private static Stack<(int From, int To)>? Plan() =>
        Search([.. CurrentLayout.tubeList.Where(tube => tube.Node.Active).Select(tube => Letters(tube.ToData()))], []);

    private static string Letters(TubeWaterData tube) =>
        string.Concat(tube.GetTypes().Take(tube.CountWater()).Select(type => (char)('a' + (int)type)));

    private static Stack<(int From, int To)>? Search(string[] tubes, HashSet<string> seen)
    {
        if (tubes.All(tube => tube == "" || RunOf(tube) == TubeWaterData.Capacity))
            return [];
        // Sorting makes the order of tubes irrelevant: "ab", "b" and "b", "ab" count as one
        // position, which is searched once.
        if (!seen.Add(string.Join(' ', tubes.Order())))
            return null;
        for (var from = 0; from < tubes.Length; from++)
        {
            for (var to = 0; to < tubes.Length; to++)
            {
                if (Poured(tubes, from, to) is not { } next || Search(next, seen) is not { } rest)
                    continue;
                // Pours are pushed while the recursion unwinds, so the first one to play ends on
                // top of the stack.
                rest.Push((from, to));
                return rest;
            }
        }
        return null;
    }

    private static string[]? Poured(string[] tubes, int from, int to)
    {
        var (source, target) = (tubes[from], tubes[to]);
        if (from == to || source == "" || (target != "" && target[^1] != source[^1]))
            return null;
        // Pouring "abb" onto "b" with room for two leaves "a" and "bbb"; with room for one, "ab"
        // and "bb". A full target gives 0 and an unchanged copy, which Search rejects as already
        // seen.
        var moved = Math.Min(RunOf(source), TubeWaterData.Capacity - target.Length);
        string[] next = [.. tubes];
        (next[from], next[to]) = (source[..^moved], target + source[^moved..]);
        return next;
    }

    /// <summary>
    /// Length of the top run of one colour: "abb" trims to "a", so 3 - 1 = 2. The tube must not be
    /// empty.
    /// </summary>
    private static int RunOf(string tube) => tube.Length - tube.TrimEnd(tube[^1]).Length;
}
