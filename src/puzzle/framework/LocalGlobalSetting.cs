/*
 * Holds fixed names, times and look-up tables, with the outside addresses read from PuzzleSettings
 * at each call. The tables give picture names, not pictures: PuzzleArt loads UIGameInfo's icons
 * and the values of both reward tables as sprites, so each of those names needs its picture under
 * puzzle/art. Keys are matched exactly, and the indexer throws on one that is absent.
 * sectionItemColor runs from index 0 to 2 in each of its five difficulties, so a section of index
 * 3 has no colour.
 */
namespace Pastime.Puzzle;

/// <summary>How a game is shown in lists and popups.</summary>
public readonly record struct GameTypeVewData(string IcoName, Color BgColor, string KtIcoName);

/// <summary>Constants and look-up tables of the whole collection.</summary>
public static class LocalGlobalSetting
{
    /// <summary>
    /// EmailUtil and SHARE_URL spell the name out themselves, so changing it here does not change
    /// them.
    /// </summary>
    public const string ProductName = "Cogmosa";
    public const string SCENE_HOME = "Home";
    public const string SCENE_LAUNCHER = "GameLauncher";
    public const string SCENE_LOADING = "Loading";
    public const string LAYER_FORWARD_UI = "ForwardUI";
    public const string DIALOG_UI = "DialogUI";

    /// <summary>Seconds of half-price hints that one reward gives.</summary>
    public const int HALF_OFF_OVERTIME = 3600;

    /// <summary>Seconds of play between two rate prompts.</summary>
    public const int RATEUS_INTERVAL_TIME = 900;

    /// <summary>
    /// A game type needs an entry here before its icon is asked for, since PuzzleArt.GameIcon looks
    /// it up without a check. PuzzleArt.GameIcons goes by the keys, so it picks up a new entry by
    /// itself.
    /// </summary>
    public static readonly IReadOnlyDictionary<GameType, GameTypeVewData> UIGameInfo = new Dictionary<GameType, GameTypeVewData>
    {
        [GameType.FLOW] = Game("connect", "55c052ff"),
        [GameType.TANGRAM] = Game("tangram", "e6477fff"),
        [GameType.PLUMBER] = Game("plumber", "ec8349ff"),
        [GameType.ESCAPE] = Game("escape", "1eb4d4ff"),
        [GameType.UNROLLBALL] = Game("rolling-ball", "dd58ccff"),
        [GameType.BLOCKS] = Game("blocks", "f2b512ff"),
        [GameType.ONESTROKE] = Game("onestroke", "a24ed2ff"),
        [GameType.FILL] = Game("fill", "f165a0ff"),
        [GameType.NUMBERLINK] = Game("number-link", "646fdfff"),
        [GameType.TINTROW] = Game("colrune", "99c835ff"),
        [GameType.DOTLINE] = Game("waveline", "27b491ff"),
        [GameType.SUDOKU] = Game("sudoku", "725dcbff"),
        [GameType.TRIFLOOD] = Game("triflood", "4194dbff"),
    };

    public static readonly IReadOnlyDictionary<string, string> UIRewardsIco = new Dictionary<string, string>
    {
        ["coin0"] = "gift-coins-1",
        ["coin1"] = "gift-coins-2",
        ["coin2"] = "gift-coins-3",
        ["coin3"] = "commodity3",
        ["halfOff"] = "gift-free50",
        ["oneMore"] = "gift-palyagain-coins",
        ["xp"] = "gift-xp",
    };

    /// <summary>
    /// There is no coin3 here, though UIRewardsIco has it, so a look-up must allow for a missing
    /// big icon.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> UIRewardsBigIco = new Dictionary<string, string>
    {
        ["coin0"] = "gift-big-coins-1",
        ["coin1"] = "gift-big-coins-2",
        ["coin2"] = "gift-big-coins-3",
        ["halfOff"] = "gift-big-free50",
        ["oneMore"] = "gift-big-palyagain-coins",
        ["xp"] = "gift-big-xp",
    };

    /// <summary>By upper-case difficulty and the section's index among those of that difficulty.</summary>
    public static readonly IReadOnlyDictionary<string, Color> sectionItemColor = new Dictionary<string, Color>
    {
        ["NOVICE 0"] = ColorUtil.HexToColor("10c974ff"),
        ["NOVICE 1"] = ColorUtil.HexToColor("9ad122ff"),
        ["NOVICE 2"] = ColorUtil.HexToColor("2cd9aeff"),
        ["REGULAR 0"] = ColorUtil.HexToColor("287edfff"),
        ["REGULAR 1"] = ColorUtil.HexToColor("05aacdff"),
        ["REGULAR 2"] = ColorUtil.HexToColor("3fdbeeff"),
        ["ADVANCED 0"] = ColorUtil.HexToColor("f7ba00ff"),
        ["ADVANCED 1"] = ColorUtil.HexToColor("f38112ff"),
        ["ADVANCED 2"] = ColorUtil.HexToColor("fa6f68ff"),
        ["EXPERT 0"] = ColorUtil.HexToColor("ac2de8ff"),
        ["EXPERT 1"] = ColorUtil.HexToColor("c42298ff"),
        ["EXPERT 2"] = ColorUtil.HexToColor("f36ec9ff"),
        ["MASTER 0"] = ColorUtil.HexToColor("d63154ff"),
        ["MASTER 1"] = ColorUtil.HexToColor("c35f33ff"),
        ["MASTER 2"] = ColorUtil.HexToColor("9b4242ff"),
    };

    // These three addresses are empty until they are set in the settings file.
    public static string RATEUS_URL => PuzzleSettings.StorePage;
    /// <summary>
    /// Address trims slashes from the end of the site and adds one, so the setting may end in a
    /// slash or not.
    /// </summary>
    public static string SHARE_URL => PuzzleSettings.Address(PuzzleSettings.WebSite, "to/cogmosa");
    public static string FACEBOOK_URL => PuzzleSettings.FanPage;

    /// <summary>
    /// One icon name gives both pictures: "fill" becomes IcoName fill and KtIcoName katong-fill.
    /// </summary>
    private static GameTypeVewData Game(string icon, string color) => new(icon, ColorUtil.HexToColor(color), "katong-" + icon);
}
