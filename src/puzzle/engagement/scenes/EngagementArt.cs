namespace Pastime.Puzzle;

internal static class EngagementArt
{
    /// <summary>The missions' reward icons, which are the slot machine's under paths of their own.</summary>
    private static readonly (string Name, string Picture)[] MissionIcons =
        [("coin1", "gift-coins-1"), ("coin2", "gift-coins-2"), ("coin4", "gift-coins-3"), ("free50", "gift-free50")];

    public static Sprite Get(string name) => Art.Load("puzzle/engagement/art/" + name);

    public static void Register()
    {
        foreach (var (name, picture) in MissionIcons)
            Resources.Add(MissionItemDailyBase.IconPath + name, () => PuzzleArt.Get(picture));
    }
}
