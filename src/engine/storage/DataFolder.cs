using System.Collections.Concurrent;
using System.Text;

namespace Pastime.Engine;

/// <summary>
/// The writable folder that holds the player's saves. Files are named relative to it, with "/" between folders.
/// A write is all or nothing and never throws: what the disk refuses is kept in memory for the rest of the run.
/// </summary>
public static class DataFolder
{
    private const string LockName = "pastime.lock";

    /// <summary>What could not be stored, by full path; null stands for a deleted file.</summary>
    private static readonly ConcurrentDictionary<string, byte[]?> unstored = new();

    private static FileStream? instanceLock;

    /// <summary>The folder that the platform's convention gives this program.</summary>
    public static string DefaultRoot =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            OperatingSystem.IsLinux() ? "pastime" : "Pastime");

    /// <summary>The folder's full path. Until the services start there is none, and files live in memory.</summary>
    public static string Root { get; private set; } = "";

    public static bool IsReadOnly { get; private set; } = true;

    /// <summary>The full path of a file, to tell the player or the host. A name cannot lead out of the folder.</summary>
    public static string PathOf(string name)
    {
        var steps = name.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        if (steps.Any(step => step == ".." || step.Contains(':') || step.Contains('\0')))
            throw new ArgumentException($"\"{name}\" is not a name inside the data folder.", nameof(name));
        return Path.Combine([Root, .. steps]);
    }

    public static bool Exists(string name)
    {
        var path = PathOf(name);
        return unstored.TryGetValue(path, out var bytes) ? bytes != null : Root != "" && SafeFile.Exists(path);
    }

    /// <summary>The names of the files directly inside a folder, each beginning with that folder, in ordinal order.</summary>
    public static List<string> List(string folder)
    {
        var path = PathOf(folder);
        var stored = Root != "" && Directory.Exists(path) ? Directory.GetFiles(path).Where(SafeFile.IsContent) : [];
        return
        [
            .. stored.Union(unstored.Keys.Where(file => Path.GetDirectoryName(file) == path))
                .Select(file => file[Root.Length..].Replace('\\', '/').TrimStart('/'))
                .Where(name => name != LockName && Exists(name))
                .Order(StringComparer.Ordinal),
        ];
    }

    public static byte[]? ReadBytes(string name) => ReadBytes(name, bytes => bytes);

    public static string? ReadText(string name) => ReadText(name, text => text);

    /// <inheritdoc cref="ReadBytes{T}"/>
    public static T? ReadText<T>(string name, Func<string, T?> parse) where T : class =>
        ReadBytes(name, bytes => parse(Utf8.Decode(bytes)));

    /// <summary>
    /// Reads a save file; null when there is none. A file that <paramref name="parse"/> rejects, by throwing or by giving
    /// null, is set aside and the last good copy takes its place.
    /// </summary>
    public static T? ReadBytes<T>(string name, Func<byte[], T?> parse) where T : class
    {
        var path = PathOf(name);
        if (unstored.TryGetValue(path, out var bytes))
            return bytes == null ? null : SafeFile.Parse(() => bytes, parse);
        return Root == "" ? null : SafeFile.Read(path, parse, mend: !IsReadOnly);
    }

    /// <inheritdoc cref="WriteBytes"/>
    public static bool WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file, making its folder if need be. Says whether it reached the disk.</summary>
    public static bool WriteBytes(string name, byte[] bytes) => Change(name, bytes);

    public static void Delete(string name) => Change(name, null);

    /// <summary>Takes the folder for this process; false when another copy of the program holds it.</summary>
    internal static bool Open(string root)
    {
        Close();
        root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        var lockPath = Path.Combine(root, LockName);
        var writable = SafeFile.CanWriteIn(root);
        try
        {
            // The system lets go of the lock however the process ends, so a crash never leaves the folder taken.
            instanceLock = new FileStream(lockPath, writable ? FileMode.OpenOrCreate : FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.GetType() == typeof(IOException) && File.Exists(lockPath))
        {
            return false;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            writable = false;
        }

        Root = root;
        IsReadOnly = !writable;
        if (IsReadOnly)
            Notices.Add(NoticeKind.CannotSave, $"The data folder {root} cannot be written to, so new progress will not be saved.");
        return true;
    }

    internal static void Close()
    {
        instanceLock?.Dispose();
        instanceLock = null;
        unstored.Clear();
        Root = "";
        IsReadOnly = true;
    }

    private static bool Change(string name, byte[]? bytes)
    {
        var path = PathOf(name);
        if (!IsReadOnly)
        {
            try
            {
                if (bytes == null)
                    SafeFile.Delete(path);
                else
                    SafeFile.Write(path, bytes);
                unstored.TryRemove(path, out _);
                return true;
            }
            catch (Exception error) when (SafeFile.IsDiskTrouble(error))
            {
                Notices.Add(NoticeKind.CannotSave, $"{path} could not be saved: {error.Message}");
            }
        }

        unstored[path] = bytes;
        return false;
    }
}
