/*
 * Sends each write and delete through Change, which picks the source tree for a rooted path and
 * the data folder for a relative one. Change returns a file error instead of throwing it, and the
 * public method logs it, so the caller does not learn that the work failed. The JSON readers
 * differ: the cache reader logs an error and returns null, while the resource reader lets a
 * parsing error through.
 */
using System.Text;

namespace Pastime.Puzzle;

/// <summary>File work that logs its errors and goes on. A relative path names a file in the data folder.</summary>
public static class FileHelper
{
    public static void WriteAllText(string path, string text)
    {
        if (Write(path, Encoding.UTF8.GetBytes(text)) is { } error)
            LogUtil.LogError("FileWrite:" + error + "    " + path + "   " + text);
    }

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        if (Write(path, bytes) is { } error)
            LogUtil.LogError("WriteAllBytes:" + error + "    " + path + "   " + bytes.Length);
    }

    public static bool Exists(string path) => Path.IsPathRooted(path) ? File.Exists(path) : DataFolder.Exists(path);

    public static void Delete(string path)
    {
        if (Change(path, () => File.Delete(path), () => DataFolder.Delete(path)) is { } error)
            LogUtil.LogError("FileDelete:" + error + "    " + path);
    }

    /// <summary>
    /// Removes the two Protocol Buffers files; the cached version file and the section files stay.
    /// </summary>
    public static void DeleteAllCacheFiles()
    {
        Delete(PathHelperNL.PB_CACHE_DATA_FILEPATH);
        Delete(PathHelperNL.PB_CACHE_GAME_DATA_FILEPATH);
    }

    /// <summary>
    /// Null stands both for a file with no text to read and for one that failed to load or parse;
    /// only the failure is logged.
    /// </summary>
    public static T? GetJsonDataFromCaches<T>(string path) where T : class
    {
        try
        {
            return DataFolder.ReadText(path) is { } json ? JsonHelper.DeserializeObject<T>(json) : null;
        }
        catch (Exception error)
        {
            LogUtil.LogError("GetDataFromCaches Exception:" + path + "    " + error);
            return null;
        }
    }

    public static T? GetJsonDataFromResource<T>(string path) where T : class =>
        BuiltIn.Text(path) is { } json ? JsonHelper.DeserializeObject<T>(json) : null;

    private static Exception? Write(string path, byte[] bytes)
    {
        void WriteSource()
        {
            // WriteAllBytes does not make missing folders, so the parent is created first. An
            // existing one is left as it is.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }

        return Change(path, WriteSource, () => DataFolder.WriteBytes(path, bytes));
    }

    /// <summary>
    /// Returns null on success. A missing folder comes back as an error too, being an IOException;
    /// an exception of another kind reaches the caller.
    /// </summary>
    private static Exception? Change(string path, Action inSourceTree, Action inDataFolder)
    {
        try
        {
            (Path.IsPathRooted(path) ? inSourceTree : inDataFolder)();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return error;
        }
    }
}
