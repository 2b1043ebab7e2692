/*
 * Answers which puzzle types are on and which icons they use. The controller singleton hands each
 * question to its current config, which searches its list for the type's entry. An entry looks its
 * icons up by name in UIGameInfo on each read, so it holds only the type and the switch.
 */
namespace Pastime.Puzzle;

/// <summary>Whether a puzzle type is switched on in this build, and its icons.</summary>
public sealed record GameTypeConfig(GameType gameType, bool isOn = true)
{
    public Sprite icon => PuzzleArt.Get(LocalGlobalSetting.UIGameInfo[gameType].IcoName);

    public Sprite ktIcon => PuzzleArt.Get(LocalGlobalSetting.UIGameInfo[gameType].KtIcoName);
}

public sealed class GlobalGameConfig
{
    /// <summary>
    /// Without a list of its own, a config gets one entry for each key of UIGameInfo, all switched
    /// on.
    /// </summary>
    public List<GameTypeConfig> gameTypeConfigs { get; init; } =
        [.. LocalGlobalSetting.UIGameInfo.Keys.Select(type => new GameTypeConfig(type))];

    public bool IsValid(GameType type) => gameTypeConfigs.Exists(entry => entry.gameType == type && entry.isOn);

    public GameTypeConfig? getGameTypeConfig(GameType type) => gameTypeConfigs.Find(entry => entry.gameType == type);

    /// <summary>
    /// Null when the type has no entry; being switched off does not hide the icon.
    /// </summary>
    public Sprite? GetGameIcon(GameType type) => getGameTypeConfig(type)?.icon;

    public Sprite? GetGameKtIcon(GameType type) => getGameTypeConfig(type)?.ktIcon;
}

/// <summary>The switchboard of the puzzle types.</summary>
public sealed class GlobalGameController : Singleton<GlobalGameController>
{
    private GlobalGameConfig mGlobalGameConfig = new();

    private GlobalGameController()
    {
    }

    public static bool IsValid(GameType type) => Instance.mGlobalGameConfig.IsValid(type);

    /// <summary>
    /// Replaces the whole config; until then the default one answers, with each listed type on.
    /// </summary>
    public void Initialize(GlobalGameConfig config) => mGlobalGameConfig = config;

    public Sprite? GetGameIcon(GameType type) => mGlobalGameConfig.GetGameIcon(type);

    public Sprite? GetGameKtIcon(GameType type) => mGlobalGameConfig.GetGameKtIcon(type);
}
