/*
 * Describes one manifest file for Md5Map, which finds units by name and uses their equality in
 * Reject to drop unchanged files. The preload flag takes no part in that comparison.
 */
namespace Pastime.Core.ResUpdate;

/// <summary>One file of a manifest. Two are equal when name, digest and size agree.</summary>
public sealed class Md5Unit
{
    public string fileName = "";
    public string md5 = "";
    public int size;
    public bool needPreLoad;

    public static Md5Unit Create(string fileName, string md5, int size, bool needPreLoad) =>
        new() { fileName = fileName, md5 = md5, size = size, needPreLoad = needPreLoad };

    public override bool Equals(object? obj) => obj is Md5Unit other && (fileName, md5, size) == (other.fileName, other.md5, other.size);

    /// <summary>
    /// The name alone suffices, as equal units share it, and Md5Map.Insert can change digest and
    /// size without altering the hash.
    /// </summary>
    public override int GetHashCode() => fileName.GetHashCode();

    public override string ToString() => $"<fileName:{fileName}, md5:{md5}, size:{size}>";
}

public static class ResUpdateUtils
{
    public static void CreateDirectory(string name) => Directory.CreateDirectory(name);
}
