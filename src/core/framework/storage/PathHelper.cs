namespace Pastime.Core;

/// <summary>Where the packaged files lie.</summary>
public static class PathHelper
{
    /// <summary>The read-only folder of the files that ship beside the program.</summary>
    public static string PackagedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "data");

    public static string PackagedFolderPrefix => PackagedFolder + "/";
}
