/*
 * Turns a name into a cache path, and falls back to the built-in resource of that name. LoadConfig
 * returns raw bytes and treats an empty cached file as missing; LoadRecord returns a parsed
 * object. Data that neither place could supply is logged, but not thrown as an error, so callers
 * must expect null or an empty array.
 */
namespace Pastime.Puzzle;

/// <summary>Loads a configuration file by name: the cached copy first, then the built-in one.</summary>
public sealed class ResourceLoader : BaseMonoSingleton<ResourceLoader>
{
    public const string DATA_EXTENSION = PathHelperNL.CACHE_FILE_EXTENSION;

    public static string DATAFILE_ROOT => PathHelperNL.CACHE_GAME_DATA_DIRECTORY;

    public byte[]? LoadConfig(string name) =>
        Checked(name, LoadConfigFromChache(name) is { Length: > 0 } cached ? cached : LoadConfigFromResource(name));

    /// <summary>Reads a Protocol Buffers file. A damaged cached copy is set aside, and the built-in file used.</summary>
    public T? LoadRecord<T>(string name) where T : class =>
        DataFolder.ReadBytes(getDataConfigFullName(name), ProtobufHelper.DeserializeObject<T>)
        ?? ProtobufHelper.DeserializeObject<T>(Checked(name, LoadConfigFromResource(name)));

    public byte[]? LoadConfigFromChache(string? name) =>
        string.IsNullOrEmpty(name) ? null : DataFolder.ReadBytes(getDataConfigFullName(name));

    public byte[]? LoadConfigFromResource(string name) => BuiltIn.Bytes(getDataConfigFileName(name));

    public static string getDataConfigFullName(string name) => Path.Combine(DATAFILE_ROOT, name + DATA_EXTENSION);

    /// <summary>
    /// Stays bare, because BuiltIn.Bytes adds the folder and the extension.
    /// </summary>
    public static string getDataConfigFileName(string name) => name;

    /// <summary>
    /// "flow/flow_section_3" gives Data/leveldata/flow/flow_section_3.data, the path that
    /// PathHelperNL.GetCacheLevelPathName builds for "flow" and 3.
    /// </summary>
    public static string getLevelConfigFullName(string name) => getLevelConfigFileName(name) + DATA_EXTENSION;

    public static string getLevelConfigFileName(string name) => Path.Combine(PathHelperNL.CACHE_LEVELDATA_ROOT, name);

    /// <summary>
    /// Logs null or empty bytes and passes them on unchanged.
    /// </summary>
    private static byte[]? Checked(string name, byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            LogUtil.LogError("ResourceLoader.LoadConfig failured:" + name);
        return bytes;
    }
}
