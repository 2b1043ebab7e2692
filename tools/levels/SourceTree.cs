namespace Pastime.Levels;

/// <summary>A mistake of the tool's user, told in one line.</summary>
public sealed class ToolException(string message) : Exception(message);

/// <summary>The src folder of the checkout that the tool was built in.</summary>
public static class SourceTree
{
    public static string PathOf(string pathBelowSrc)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Pastime.slnx")))
                return Path.Combine(folder.FullName, "src", pathBelowSrc);
        }

        throw new ToolException("The tool must be run from a checkout.");
    }

    public static void Write(string pathBelowSrc, byte[] bytes)
    {
        var path = PathOf(pathBelowSrc);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"src/{pathBelowSrc}: {bytes.Length} bytes");
    }
}
