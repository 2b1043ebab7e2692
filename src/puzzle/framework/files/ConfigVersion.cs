/*
 * Reads and writes two version numbers as one text, such as "3|7". Initialize should come before
 * GetConfigVersion: it deletes an outdated cached file, after which the loader falls back to the
 * built-in numbers. Both read through ReadOrNone, which turns a malformed text into null.
 */
using System.Text;

namespace Pastime.Puzzle;

/// <summary>The versions of the catalogue and of the settings, stored as "game|settings".</summary>
public sealed record ConfigVersion
{
    public const string FILE_NAME = "configversion";

    private static bool isInitialized;

    public int GameConfigVersion { get; set; }
    public int ServerConfigVersion { get; set; }

    public static string EDITOR_RES_FULLNAME => PathHelperNL.ResFile(FILE_NAME);
    public static string CACHE_FULLNAME => PathHelperNL.CacheFile(FILE_NAME);

    /// <summary>Drops the cached version file when the built-in data has overtaken it, or when it cannot be read.</summary>
    public static void Initialize()
    {
        if (isInitialized)
            return;
        // Set before the work, so the check is tried once in a run, even if it fails.
        isInitialized = true;
        if (ResourceLoader.Instance.LoadConfigFromChache(FILE_NAME) is not { Length: > 0 } bytes)
            return;

        var cached = ReadOrNone(bytes);
        // A missing or unreadable built-in file counts as 0|0, which is not newer than any cached
        // version from zero up.
        var builtIn = ReadOrNone(ResourceLoader.Instance.LoadConfigFromResource(FILE_NAME)) ?? new();
        // One newer number is enough: a cached 5|2 is dropped for a built-in 4|3, although its
        // first number is higher.
        if (cached == null || builtIn.GameConfigVersion > cached.GameConfigVersion
            || builtIn.ServerConfigVersion > cached.ServerConfigVersion)
        {
            LogUtil.LogError("删除本地版本文件");
            FileHelper.Delete(CACHE_FULLNAME);
        }
    }

    /// <summary>0|0 when there is no data, null when it cannot be read.</summary>
    public static ConfigVersion? GetConfigVersion() =>
        ResourceLoader.Instance.LoadConfig(FILE_NAME) is { Length: > 0 } bytes ? ReadOrNone(bytes) : new();

    public static ConfigVersion? stringToConfigVersion(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        // Empty parts are dropped and parts after the second ignored: "3||7|9" gives 3 and 7,
        // while "3|" throws.
        if (text.Split('|', StringSplitOptions.RemoveEmptyEntries) is not [var game, var settings, ..])
            throw new FormatException($"\"{text}\" is not two versions.");
        return new() { GameConfigVersion = int.Parse(game), ServerConfigVersion = int.Parse(settings) };
    }

    /// <summary>
    /// Null bytes are read as empty text, and so give null rather than an error.
    /// </summary>
    public static ConfigVersion? bytesToConfigVersion(byte[]? bytes) => stringToConfigVersion(Encoding.UTF8.GetString(bytes ?? []));

    public void Save() => FileHelper.WriteAllText(PathHelperNL.WritableFile(FILE_NAME), ToString());

    public override string ToString() => $"{GameConfigVersion}|{ServerConfigVersion}";

    /// <summary>
    /// Catches just what parsing raises: a wrong form, or a number too large for an int.
    /// </summary>
    private static ConfigVersion? ReadOrNone(byte[]? bytes)
    {
        try
        {
            return bytesToConfigVersion(bytes);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            LogUtil.LogError(error);
            return null;
        }
    }
}
