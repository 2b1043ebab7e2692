using System.Text;

namespace Pastime.Puzzle;

/// <summary>The files that level tools keep in the working directory.</summary>
public static class ToolFiles
{
    /// <summary>Several tools append their level lines to this one file.</summary>
    public const string LevelLines = "data.txt";

    private const string Unfinished = ".tmp";

    /// <summary>The pilot points it elsewhere, so that its runs leave nothing behind.</summary>
    public static string Folder { get; set; } = ".";

    public static string PathOf(string name) => Path.GetFullPath(Path.Combine(Folder, name));

    /// <summary>Appends in ASCII, making the file if need be. False when it cannot be written.</summary>
    public static bool AppendLine(string name, string line) => Change(name, path => File.AppendAllText(path, line + "\n", Encoding.ASCII));

    /// <summary>Replaces the file in one step, so that a write that fails leaves the old one. False when it cannot be written.</summary>
    public static bool WriteText(string name, string text) => Change(name, path =>
    {
        File.WriteAllText(path + Unfinished, text);
        File.Move(path + Unfinished, path, overwrite: true);
    });

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static string? ReadText(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool Change(string name, Action<string> write)
    {
        try
        {
            var path = PathOf(name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            write(path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError($"Cannot write {name}: {error}");
            return false;
        }
    }
}
