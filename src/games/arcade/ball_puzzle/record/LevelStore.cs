namespace Pastime.Arcade.PuzzleBall;

/// <summary>
/// The built-in levels, a file for each world with a line for each level. A level saved in the editor lies in the data folder and
/// takes the place of the built-in one.
/// </summary>
public static class LevelStore
{
    private const string Extension = ".txt";

    /// <summary>Below src/.</summary>
    public static string WorldFile(Level.LevelMode mode, int world) => $"games/arcade/ball_puzzle/levels/{mode}/World_{world}{Extension}";

    public static Level? Find(string mode, int world, int level)
    {
        var path = PathOf(mode, world, level);
        return DataFolder.ReadText(path + Extension, LevelText.Read) ?? Resources.Find<Level>(path);
    }

    public static bool Save(int world, int index, Level level) =>
        DataFolder.WriteText(PathOf(level.mode.ToString(), world, index) + Extension, LevelText.Write(level) + "\n");

    internal static void Register()
    {
        foreach (var mode in Enum.GetValues<Level.LevelMode>())
        {
            for (var world = 0; world < Const.NUMWORLD; world++)
                RegisterWorld(mode, world);
        }
    }

    private static void RegisterWorld(Level.LevelMode mode, int world)
    {
        var lines = new Lazy<string[]>(() => Content.ReadText(WorldFile(mode, world))!.Split('\n'));
        foreach (var level in Enumerable.Range(0, Const.NUMLEVEL))
            Resources.Add(PathOf(mode.ToString(), world, level), () => LevelText.Read(lines.Value[level]));
    }

    private static string PathOf(string mode, int world, int level) => $"{CUtils.ResourceRoot}{mode}/World_{world}/Level_{level}";
}
