using System.Text;

namespace Pastime.Puzzle;

/// <summary>The data that ships with the collection, by resource path such as "pb_game" or "leveldata/flow_section_1".</summary>
public static class BuiltIn
{
    /// <summary>Below src/.</summary>
    public const string Folder = "puzzle/data";

    public static byte[]? Bytes(string path) =>
        Content.ReadBytes($"{Folder}/{path}{PathHelperNL.RES_FILE_EXTENSION}") ?? Content.ReadBytes($"{Folder}/{path}");

    public static string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
