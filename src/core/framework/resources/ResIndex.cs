namespace Pastime.Core.QuintarFrameWork;

/// <summary>Where a bundled asset lives: its full name inside the bundle <paramref name="AbName"/>.</summary>
public sealed record AbInfo(string AssetName, string FullName, string AbName);

/// <summary>Reads the two index files. Both end at their first empty line; a line without its separators is skipped.</summary>
public static class ResIndex
{
    /// <summary>"res": lines of <c>name=folder</c>, giving each name's resource path.</summary>
    public static Dictionary<string, string> ReadPaths(string text)
    {
        var paths = new Dictionary<string, string>();
        foreach (var line in Lines(text))
        {
            if (line.Split('=') is [var name, var folder, ..])
                paths[name] = folder.Length == 0 ? name : $"{folder}/{name}";
        }
        return paths;
    }

    /// <summary>"ver": lines of <c>name|suffix|bundle</c>.</summary>
    public static Dictionary<string, AbInfo> ReadBundles(string text)
    {
        var bundled = new Dictionary<string, AbInfo>();
        foreach (var line in Lines(text))
        {
            if (line.Split('|') is [var name, var suffix, var bundle, ..])
                bundled[name] = new(name, name + suffix, bundle);
        }
        return bundled;
    }

    private static IEnumerable<string> Lines(string text) => text.ReplaceLineEndings("\n").Split('\n').TakeWhile(line => line.Length > 0);
}
