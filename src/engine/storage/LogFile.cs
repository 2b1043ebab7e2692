namespace Pastime.Engine;

/// <summary>A text file in the data folder that grows by dated entries. When it gets long it makes way for a new one.</summary>
public sealed class LogFile(string name)
{
    private const long LongestBytes = 1 << 20;

    private readonly object writing = new();

    public static LogFile Faults { get; } = new("faults.log");

    public void Append(string entry)
    {
        if (DataFolder.IsReadOnly)
            return;
        var path = DataFolder.PathOf(name);
        lock (writing)
        {
            SafeFile.Attempt(() =>
            {
                if (new FileInfo(path) is { Exists: true, Length: > LongestBytes })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, $"{Clock.Now:yyyy-MM-dd HH:mm:ss} {entry}\n");
            });
        }
    }
}
