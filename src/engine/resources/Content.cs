using System.Reflection;

namespace Pastime.Engine;

/// <summary>The files embedded in the program, by their path below src/, such as "theme/art/icons/home.svg".</summary>
public static class Content
{
    private static readonly Lazy<SortedDictionary<string, Assembly>> files = new(Index);

    public static IEnumerable<string> Paths => files.Value.Keys;

    public static bool Exists(string path) => files.Value.ContainsKey(path);

    /// <summary>The paths in a folder and below it, sorted.</summary>
    public static IEnumerable<string> InFolder(string folder) =>
        Paths.Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal));

    public static Stream? Open(string path) => files.Value.GetValueOrDefault(path)?.GetManifestResourceStream(path);

    public static byte[]? ReadBytes(string path)
    {
        using var stream = Open(path);
        if (stream is null)
            return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string? ReadText(string path)
    {
        using var reader = Open(path) is { } stream ? new StreamReader(stream) : null;
        return reader?.ReadToEnd();
    }

    // Looks at the files beside the engine, because an assembly is not loaded until its code is first needed.
    private static SortedDictionary<string, Assembly> Index()
    {
        var index = new SortedDictionary<string, Assembly>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "Pastime.*.dll"))
        {
            var assembly = Assembly.Load(Path.GetFileNameWithoutExtension(file));
            foreach (var name in assembly.GetManifestResourceNames())
                index[name] = assembly;
        }

        return index;
    }
}
