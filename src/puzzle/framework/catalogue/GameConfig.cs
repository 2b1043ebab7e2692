/*
 * Holds the built-in and the downloaded level catalogue and answers lookups on games, sections and
 * level counts. Initialize must come first, because ResGames throws until then. GetGames picks one
 * catalogue, filters it and keeps the list, and the lookups by type go through that list by way of
 * GetGameInfo, so a catalogue set later through CacheGames does not change their answers. An
 * unknown game gives an empty answer such as null, 0 or -1 instead of an exception.
 */
namespace Pastime.Puzzle.Vantor;

/// <summary>Answers every question about the level catalogue. The section texts are in GameConfig.Sections.cs.</summary>
public sealed partial class GameConfig : Singleton<GameConfig>
{
    private bool isInitialized;
    private ResponseGames? _resGames;
    private ResponseGames? _cacheGames;
    private List<ResponseGameInfo>? _contextGames;

    private GameConfig()
    {
    }

    public bool UseLog { get; private set; }

    /// <summary>The built-in catalogue.</summary>
    public static ResponseGames ResGames => !Instance.isInitialized
        ? throw new InvalidOperationException("游戏配置没有初始化")
        : Instance._resGames ?? throw new InvalidOperationException("游戏关卡数据为空!!!");

    public static ResponseGames? CacheGames
    {
        get => Instance._cacheGames;
        set => Instance._cacheGames = value;
    }

    public static bool IsInitialized => Instance.isInitialized && (CacheGames ?? Instance._resGames) != null;

    public void Initialize(ResponseGames? resGames, ResponseGames? cacheGames, string iv, string key, bool useLog)
    {
        _resGames = resGames;
        _cacheGames = cacheGames;
        isInitialized = true;
        UseLog = useLog;
        // SectionCipher takes the key first, the reverse of this method's order. It checks neither
        // here: a wrong length shows up as a FormatException when the first section is deciphered.
        blowFish = new SectionCipher(key, iv);
    }

    /// <summary>The playable games, from the newer of the two catalogues. Fixed by the first call.</summary>
    public static List<ResponseGameInfo> GetGames()
    {
        if (Instance._contextGames is { } games)
            return games;
        // The downloaded catalogue must be strictly newer; on equal versions the built-in one
        // wins. ResGames is read either way, so its absence throws.
        var source = CacheGames is { } cached && cached.Version > ResGames.Version ? cached : ResGames;
        return Instance._contextGames = source.games.FindAll(game => game.IsValidGameType());
    }

    public static ResponseGameInfo? GetGameInfo(GameType type)
    {
        var games = GetGames();
        if (games.Count == 0)
            LogUtil.LogError("获取gameInfo失败！！！");
        return games.Find(game => game.EGameType == type);
    }

    public static bool HasGame(GameType type) => GetGameInfo(type) != null;

    public static string GetLocalDisplayName(GameType type) => GetGameInfo(type)?.GetName() ?? "UNKNOWN";

    /// <summary>
    /// For a known game this is the catalogue's own list, so a change made to it changes the
    /// catalogue.
    /// </summary>
    public static List<ResponseSection> GetSections(GameType type) => GetGameInfo(type)?.Sections ?? [];

    public static ResponseSection? GetSection(GameType type, int sectionId) => GetGameInfo(type)?.GetSection(sectionId);

    public static ResponseSection? GetFirstSection(GameType type) => GetSections(type).FirstOrDefault();

    public static int GetSectionsCount(GameType type) => GetSections(type).Count;

    public static int GetLevelsCount(GameType type) => GetSections(type).Sum(section => section.Count);

    public static int GetLevelsCount(GameType type, int sectionId) => GetSection(type, sectionId)?.Count ?? 0;

    public static bool IsLastSection(GameType type, int sectionId) => GetSections(type).LastOrDefault()?.Id == sectionId;

    /// <summary>
    /// Levels count from 0: in a section of 20, level 19 is the last. A missing section gives
    /// false, since null equals no number.
    /// </summary>
    public static bool IsLastLevelInSection(GameType type, int sectionId, int level) =>
        GetSection(type, sectionId)?.Count == level + 1;

    /// <summary>-1 after the last section; an id that the game lacks is followed by its first section.</summary>
    public static int GetNextSectionId(GameType type, int sectionId)
    {
        var sections = GetSections(type);
        // With ids 3, 7 and 9, id 7 is at index 1, so next is 2 and gives 9; for id 9 next is 3,
        // past the end, and the answer is -1.
        var next = sections.FindIndex(section => section.Id == sectionId) + 1;
        return next < sections.Count ? sections[next].Id : -1;
    }

    public static bool IsValidSectionId(GameType type, int sectionId)
    {
        if (GetGameInfo(type) is not { } game)
            return false;
        if (game.GetSection(sectionId) != null)
            return true;
        LogUtil.LogError($"failed to verify section information:{type}-{sectionId}");
        return false;
    }
}
