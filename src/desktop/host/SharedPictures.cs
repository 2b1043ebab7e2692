namespace Pastime.Desktop;

/// <summary>A desktop has no share chooser, so a shared picture is kept in the data folder for the player to pass on.</summary>
internal static class SharedPictures
{
    private const string FileScheme = "file://";

    /// <summary>Keeps a copy of the picture at a "file://" address. Gives the copy's full path, or null if there is no copy.</summary>
    public static string? Keep(string stream)
    {
        var source = stream[FileScheme.Length..];
        if (!File.Exists(source))
        {
            Log.Warning($"There is no picture {source} to share.");
            return null;
        }

        var stem = $"shared/{Clock.Now:yyyy-MM-dd HH.mm.ss}";
        var extension = Path.GetExtension(source);
        var name = stem + extension;
        for (var copy = 2; DataFolder.Exists(name); copy++)
            name = $"{stem} ({copy}){extension}";
        return DataFolder.WriteBytes(name, File.ReadAllBytes(source)) ? DataFolder.PathOf(name) : null;
    }
}
