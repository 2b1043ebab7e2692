namespace Pastime.Puzzle.Vantor;

/// <summary>Turns a section's plain text into a puzzle type's own record of it.</summary>
public delegate object? SectionStringToObject(string text);

public sealed partial class GameConfig
{
    private readonly Dictionary<string, string> cacheSections = [];
    private readonly Dictionary<string, object> cacheObject = [];
    private SectionCipher blowFish = null!;

    /// <summary>For a type that keeps one level on each line.</summary>
    public static string[] GetSectionLines(GameType type, int sectionId) =>
        GetSectionStr(type, sectionId).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The plain text of a section, a downloaded copy before the built-in one; empty when there is none.</summary>
    public static string GetSectionStr(GameType type, int sectionId)
    {
        LogUtil.Log($"GetSectionStr：{type}-{sectionId}");

        // Asking before start-up is the caller's mistake, so that error is kept out of the guard.
        var builtIn = ResGames;
        try
        {
            var text = Instance._GetSectionFromCache(type, sectionId);
            if (text == "")
                text = Instance._GetSectionFromResource(builtIn, type, sectionId);
            if (text == "")
                LogUtil.LogError($"get sectionstr failured {type}-{sectionId}");
            return text;
        }
        catch (Exception error)
        {
            LogUtil.LogError($"GetSectionStr：{type}-{sectionId}-{error}");
            return "";
        }
    }

    /// <summary>The parsed section. It is built once and shared, so changes made to it last until the program ends.</summary>
    public static T? GetSectionObject<T>(GameType type, int sectionId, SectionStringToObject strToObject) where T : class
    {
        var key = $"{type}{sectionId}";
        if (Instance.cacheObject.TryGetValue(key, out var section))
            return (T)section;

        var text = GetSectionStr(type, sectionId);
        if (text == "")
        {
            LogUtil.LogError($"GetSectionObject failure:{type}-{sectionId}");
            return null;
        }

        section = strToObject(text);
        if (section != null)
            Instance.cacheObject.TryAdd(key, section);
        return (T?)section;
    }

    private bool _HasCached(string key) => cacheSections.ContainsKey(key);

    private string _GetSectionFromCache(GameType type, int sectionId)
    {
        var path = PathHelperNL.GetCacheFullNameFromUrl(Required(GetSection(type, sectionId)).Url);
        if (!_HasCached(path))
        {
            // The data folder sets aside a file that does not decipher, and the built-in section then serves.
            if (DataFolder.ReadText(path, Decipher) is not { } text)
                return "";
            cacheSections[path] = text;
        }

        if (UseLog)
            LogUtil.Log("_GetSectionFromCache:" + path + " " + cacheSections[path]);
        return cacheSections[path];
    }

    private string _GetSectionFromResource(ResponseGames builtIn, GameType type, int sectionId)
    {
        var section = Required(builtIn.games.Find(game => game.EGameType == type)?.GetSection(sectionId));
        var key = PathHelperNL.GetFileNameWithoutExtensionFromUrl(section.Url);
        if (_HasCached(key))
            return cacheSections[key];

        if (UseLog)
            LogUtil.Log("_GetSectionFromResource:" + key);
        if (BuiltIn.Text(key) is not { } enciphered)
        {
            LogUtil.LogError("[_GetSectionFromResource]获取section数据失败:" + key);
            return "";
        }

        return Decipher(enciphered) is { } text ? cacheSections[key] = text : "";
    }

    private string? Decipher(string enciphered)
    {
        try
        {
            return blowFish.Decipher(enciphered);
        }
        catch (FormatException error)
        {
            LogUtil.LogError("ex:" + error + "  " + enciphered);
            return null;
        }
    }

    private static ResponseSection Required(ResponseSection? section) =>
        section ?? throw new KeyNotFoundException("The catalogue has no such section.");
}
