namespace Pastime.SnakeArena;

/// <summary>The nicknames of computer snakes: one a line.</summary>
public static class Nicknames
{
    public static IReadOnlyList<string> Chinese => field ??= Lines("SnakeArena/nicknames_zh");

    /// <summary>Not used: the computer snakes take Chinese names in every language.</summary>
    public static IReadOnlyList<string> Latin => field ??= Lines("SnakeArena/nicknames_latin");

    private static string[] Lines(string resource) => Resources.Load<string>(resource).Split('\n');
}
