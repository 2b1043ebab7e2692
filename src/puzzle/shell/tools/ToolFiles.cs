using System.Text;

namespace Pastime.Puzzle;

/// <summary>The files that level tools keep in the working directory.</summary>
public static class ToolFiles
{
    /// <summary>Several tools append their level lines to this one file.</summary>
    public const string LevelLines = "data.txt";

    /// <summary>The pilot points it elsewhere, so that its runs leave nothing behind.</summary>
    public static string Folder { get; set; } = ".";

    public static string PathOf(string name) => Path.GetFullPath(Path.Combine(Folder, name));

    /// <summary>Appends in ASCII, making the file if need be. False when it cannot be written.</summary>
    public static bool AppendLine(string name, string line)
    {
        try
        {
            var path = PathOf(name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, line + "\n", Encoding.ASCII);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError("AppendLine:" + error);
            return false;
        }
    }
}
