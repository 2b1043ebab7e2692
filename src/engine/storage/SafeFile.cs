namespace Pastime.Engine;

/// <summary>A file that survives a crash: it is replaced in one rename, and the version before stays beside it.</summary>
internal static class SafeFile
{
    private const string Unfinished = ".new";
    private const string Backup = ".bak";
    private const string Damaged = ".damaged";

    private static readonly object disk = new();

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>False for the files that this class keeps beside the real ones.</summary>
    public static bool IsContent(string path) => Path.GetExtension(path) is not (Unfinished or Backup or Damaged);

    public static bool Exists(string path) => File.Exists(path) || File.Exists(path + Backup);

    public static bool CanWriteIn(string folder) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, Environment.ProcessId + Unfinished), 1, FileOptions.DeleteOnClose).Dispose();
    });

    public static void Write(string path, byte[] bytes)
    {
        lock (disk)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(path + Unfinished))
            {
                file.Write(bytes);
                // Without this a power cut could keep the rename and lose the bytes.
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
                File.Replace(path + Unfinished, path, path + Backup);
            else
                File.Move(path + Unfinished, path);
        }
    }

    public static void Delete(string path)
    {
        lock (disk)
        {
            // The backup goes first, or a crash in between would bring the file back.
            foreach (var file in new[] { path + Backup, path }.Where(File.Exists))
                File.Delete(file);
        }
    }

    /// <summary>The file's value, or else its backup's. With <paramref name="mend"/> damaged files are moved out of the way.</summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse, bool mend) where T : class
    {
        lock (disk)
        {
            T? value = null;
            var damaged = false;
            foreach (var file in new[] { path, path + Backup }.Where(File.Exists))
            {
                value = Parse(() => File.ReadAllBytes(file), parse);
                if (value != null)
                    break;
                damaged = true;
                if (mend)
                    SetAside(file);
            }

            if (damaged)
            {
                var outcome = value != null ? "the last good copy is used" : "there is no good copy, so it starts afresh";
                Notices.Add(NoticeKind.DamagedFile, $"{path} is damaged{(mend ? " and was set aside" : "")}; {outcome}.");
            }

            return value;
        }
    }

    public static T? Parse<T>(Func<byte[]> read, Func<byte[], T?> parse) where T : class
    {
        try
        {
            return parse(read());
        }
        catch (Exception error)
        {
            // Each format has its own ways to fail on rubbish.
            Log.Warning($"A stored file cannot be read: {error.Message}");
            return null;
        }
    }

    private static void SetAside(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.{number}{Damaged}"))
            number++;
        Attempt(() => File.Move(path, $"{path}.{number}{Damaged}"));
    }

    public static bool Attempt(Action diskWork)
    {
        try
        {
            diskWork();
            return true;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return false;
        }
    }
}
