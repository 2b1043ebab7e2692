namespace Pastime.BottleFlip;

/// <summary>Shared functions of the game: the clock in seconds, and random draws from the engine's source.</summary>
public static class SKUtils
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    /// <summary>Seconds since 1970 of the local clock.</summary>
    public static double Now() => (Clock.Now - Epoch).TotalSeconds;

    /// <summary>Uniform in [min, max).</summary>
    public static int Range(int min, int max) => Rng.Range(min, max);

    /// <summary>Draws count distinct entries in draw order; a list no longer than that comes back whole.</summary>
    public static List<T> RandomList<T>(IReadOnlyList<T> from, int count)
    {
        if (from.Count <= count)
            return [.. from];
        var left = from.ToList();
        var drawn = new List<T>(count);
        while (drawn.Count < count)
        {
            var index = Rng.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }
}
