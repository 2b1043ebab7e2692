/*
 * Builds the paths for two places: the source folder of the built-in data, and the cache inside
 * the data folder. ResFile and CacheFile add the extension that belongs to each place, and
 * WritableFile chooses between them by IsEditor. FileHelper tells the two apart by whether a path
 * is rooted, so RES_ROOT must remain a full path and the cache names relative ones. Section files
 * are named either from the last part of an address or from a game type and a section number.
 */
namespace Pastime.Puzzle;

/// <summary>Every file and folder name of the collection's data. Cache paths are relative to the data folder.</summary>
public static class PathHelperNL
{
    public const string VERSION_FILENAME = "version";
    public const string APP_IS_TEST_FILENAME = "app";
    public const string GAME_FILENAME = "game";
    public const string DATA_FILENAME = "data";
    public const string PB_GAME_FILENAME = "pb_game";
    public const string PB_DATA_FILENAME = "pb_data";
    public const string SECTIONS_DIRECTORY_NAME = "sections";
    public const string LEVELDATA_DIRECTORY_NAME = "leveldata";
    public const string CACHE_FILE_EXTENSION = ".data";
    public const string RES_FILE_EXTENSION = ".bytes";
    public const string GAME_DATA_FILENAME = GAME_FILENAME + CACHE_FILE_EXTENSION;
    public const string RES_SERVERDATA_FILEPATH = DATA_FILENAME;

    /// <summary>In editor mode, which the level tool runs in, configuration is written into the source tree.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>The source folder of the built-in data. It exists only in editor mode.</summary>
    public static string RES_ROOT { get; set; } = Path.GetFullPath(Path.Combine("src", BuiltIn.Folder));

    /// <summary>
    /// The data folder's own root, to which the other cache paths are relative.
    /// </summary>
    public static string CACHE_ROOT_DIRECTORY => DataFolder.Root;
    public static string CACHE_GAME_DATA_DIRECTORY => "Data";
    /// <summary>
    /// Lies directly in the data folder, outside "Data" and without an extension; so does the path
    /// below.
    /// </summary>
    public static string VERSION_FILEPATH => VERSION_FILENAME;
    public static string APP_IS_TEST_FILEPATH => APP_IS_TEST_FILENAME;
    public static string CACHE_GAME_DATA_FILEPATH => CacheFile(GAME_FILENAME);
    public static string PB_CACHE_GAME_DATA_FILEPATH => CacheFile(PB_GAME_FILENAME);
    public static string CACHE_DATA_FILEPATH => CacheFile(DATA_FILENAME);
    public static string PB_CACHE_DATA_FILEPATH => CacheFile(PB_DATA_FILENAME);
    public static string CACHE_LEVELDATA_ROOT => Path.Combine(CACHE_GAME_DATA_DIRECTORY, LEVELDATA_DIRECTORY_NAME);
    public static string RES_LEVELSDATA_ROOT => Path.Combine(RES_ROOT, LEVELDATA_DIRECTORY_NAME);
    /// <summary>
    /// Has no extension, unlike the next property.
    /// </summary>
    public static string RES_GAME_FILEPATH => Path.Combine(RES_ROOT, GAME_FILENAME);
    /// <summary>
    /// A full path in spite of its name, because ResFile starts from RES_ROOT.
    /// </summary>
    public static string RES_GAME_FILENAME_WITHEXTENSION => ResFile(GAME_FILENAME);
    public static string PB_RES_GAME_FILEPATH => Path.Combine(RES_ROOT, PB_GAME_FILENAME);
    public static string PB_RES_GAME_FILENAME_WITHEXTENSION => ResFile(PB_GAME_FILENAME);
    public static string RES_DATA_FILEPATH_WITHEXTENSION => ResFile(DATA_FILENAME);
    public static string PB_RES_DATA_FILEPATH_WITHEXTENSION => ResFile(PB_DATA_FILENAME);

    /// <summary>
    /// "pb_game" gives Data/pb_game.data, with the platform's separator.
    /// </summary>
    public static string CacheFile(string name) => Path.Combine(CACHE_GAME_DATA_DIRECTORY, name + CACHE_FILE_EXTENSION);

    /// <summary>
    /// "pb_game" gives pb_game.bytes in RES_ROOT, the form of name that BuiltIn.Bytes tries first.
    /// </summary>
    public static string ResFile(string name) => Path.Combine(RES_ROOT, name + RES_FILE_EXTENSION);

    /// <summary>Where a newer configuration file is written: the source tree in editor mode, else the cache.</summary>
    public static string WritableFile(string name) => IsEditor ? ResFile(name) : CacheFile(name);

    public static string GetFileNameFromUrl(string? url)
    {
        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole text.
        // "x/y/flow_1" gives "flow_1", and "x/y/" gives an empty name, which only PlainFileName
        // refuses.
        if (url != null)
            return url[(url.LastIndexOf('/') + 1)..];
        LogUtil.LogError("从url[" + url + "]中获取文件名异常");
        throw new ArgumentNullException(nameof(url));
    }

    /// <summary>The resource path of a section, joined with "/" on every platform.</summary>
    public static string GetFileNameWithoutExtensionFromUrl(string url) => LEVELDATA_DIRECTORY_NAME + "/" + GetFileNameFromUrl(url);

    /// <summary>
    /// Throws ArgumentException for a name that PlainFileName refuses, as do the three methods
    /// below.
    /// </summary>
    public static string GetResFileNameFromUrl(string url) => PlainFileName(url) + RES_FILE_EXTENSION;

    public static string GetCacheFileNameFromUrl(string url) => PlainFileName(url) + CACHE_FILE_EXTENSION;

    public static string GetResFullNameFromUrl(string url) => Path.Combine(RES_LEVELSDATA_ROOT, GetResFileNameFromUrl(url));

    /// <summary>
    /// Path.Combine would drop the folder if the second part were rooted; the name check rules that
    /// out.
    /// </summary>
    public static string GetCacheFullNameFromUrl(string url) => Path.Combine(CACHE_LEVELDATA_ROOT, GetCacheFileNameFromUrl(url));

    public static string GetLevelFileName(string gameType, int sectionId)
    {
        var type = gameType.ToLowerInvariant();
        // "Flow" and 3 give flow/flow_section_3, with no extension.
        return Path.Combine(type, $"{type}_section_{sectionId}");
    }

    public static string GetCacheLevelPathName(string gameType, int sectionId) =>
        Path.Combine(CACHE_LEVELDATA_ROOT, GetLevelFileName(gameType, sectionId)) + CACHE_FILE_EXTENSION;

    /// <summary>
    /// Adds no extension, whereas the cached counterpart ends in ".data".
    /// </summary>
    public static string GetResourceLevelPathName(string gameType, int sectionId) =>
        Path.Combine(RES_LEVELSDATA_ROOT, GetLevelFileName(gameType, sectionId));

    public static void InitDirecory()
    {
        // Makes the missing parents too, so "Data" comes into being along with its level folder.
        // An existing folder is no error, and the call may be repeated.
        Directory.CreateDirectory(DataFolder.PathOf(CACHE_LEVELDATA_ROOT));
        if (IsEditor)
            Directory.CreateDirectory(RES_LEVELSDATA_ROOT);
    }

    /// <summary>
    /// The values are read at the time of the call, so a changed RES_ROOT shows here. The blank
    /// line before the closing quotes leaves one line break at the end of the text.
    /// </summary>
    public static string ToReadable() => $"""
        VERSION_FILENAME(版本号文件名):{VERSION_FILENAME}
        VERSION_FILEPATH(版本号文件):{VERSION_FILEPATH}
        GAME_FILENAME(游戏配置文件名):{GAME_FILENAME}
        CACHE_ROOT_DIRECTORY(缓存根目录):{CACHE_ROOT_DIRECTORY}
        CACHE_GAME_DATA_DIRECTORY(缓存数据目录):{CACHE_GAME_DATA_DIRECTORY}
        CACHE_GAME_DATA_FILEPATH(缓存游戏配置):{CACHE_GAME_DATA_FILEPATH}
        CACHE_DATA_FILEPATH(缓存云端配置):{CACHE_DATA_FILEPATH}
        CACHE_LEVELDATA_ROOT(缓存关卡目录):{CACHE_LEVELDATA_ROOT}
        RES_ROOT(资源根目录):{RES_ROOT}
        RES_LEVELSDATA_ROOT(资源关卡目录):{RES_LEVELSDATA_ROOT}
        RES_GAME_FILEPATH(资源游戏配置):{RES_GAME_FILEPATH}

        """;

    // The address comes from the service, and a backslash or a drive prefix in it would lead out of the folder.
    private static string PlainFileName(string url)
    {
        // Cuts off everything up to the last "/" first: "../../x" is already "x" when the check
        // sees it.
        var name = GetFileNameFromUrl(url);
        // An empty name is refused as well, since it would become a file called just ".data" or
        // ".bytes".
        if (name == "" || name.Any(letter => letter is '\\' or ':' || char.IsControl(letter)))
            throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(url));
        return name;
    }
}
