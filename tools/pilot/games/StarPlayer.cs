using Pastime.Arcade.MiniGamesStar;
using Pastime.Core;

namespace Pastime.Pilot.Games;

/// <summary>Plays star-pop by looking for groups and tapping them.</summary>
public static class StarPlayer
{
    private const string ColorLetters = "RYBGP";
    private const float Patience = 20;

    private static MatchMgr Match => MatchMgr.Instance;

    /// <summary>Stores a run to continue. The rows go from top to bottom, a letter for each colour and a dot for a gap.</summary>
    public static void SaveRun(int level, int score, params string[] rows)
    {
        var board = new SaveStarScene();
        foreach (var (down, row) in rows.Index())
        {
            foreach (var (x, letter) in row.Index())
                board.ArrStarsType![x * Cell.PerSide + rows.Length - 1 - down] = ColorLetters.IndexOf(letter);
        }
        SaveMgr.SaveFile(E_SaveType.StarScece, board);
        Prefs.SetInt("Level", level);
        Prefs.SetInt("Score", score);
    }

    /// <summary>The board as <see cref="SaveRun"/> takes it, with slashes between the rows.</summary>
    public static string Board() => string.Join('/', Match.ListStars.GroupBy(star => star.PointY).OrderByDescending(row => row.Key)
        .Select(row => string.Concat(Enumerable.Range(0, row.Max(star => star.PointX) + 1)
            .Select(x => Match.FindItemByPoint(Cell.Point(x, row.Key)) is { } star ? ColorLetters[(int)star.ItemType] : '.'))));

    public static StarItem BestStar() => Match.ListStars.MaxBy(GroupSize)!;

    extension(Driver game)
    {
        /// <summary>Waits until the board takes taps, or has no move left.</summary>
        public Driver AwaitStars() => game.WaitUntil(() => Match.CanTouch || MatchMgr.IsGameOver, Patience);

        public Driver AwaitNewBoard() => game.WaitUntil(() => Match.CanTouch && Match.ListStars.Count == Cell.Count, Patience);

        public Driver TapStar(int x, int y) => game.AwaitStars().Tap(Match.FindItemByPoint(Cell.Point(x, y))!.Node);

        public Driver PopLargestGroup() => game.AwaitStars().Tap(BestStar().Node);

        /// <summary>Plays until no move is left: well, by the largest groups, or badly, by the smallest.</summary>
        public Driver PlayStarLevel(bool well = true)
        {
            for (game.AwaitStars(); !MatchMgr.IsGameOver; game.AwaitStars())
                game.Tap((well ? BestStar() : Match.ListStars.Where(star => GroupSize(star) > 0).MinBy(GroupSize)!).Node);
            return game;
        }
    }

    private static int GroupSize(StarItem star)
    {
        List<StarItem> group = [];
        Match.GetFriends(star, group);
        return group.Count;
    }
}
