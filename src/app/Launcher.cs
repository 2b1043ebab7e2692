using Pastime.Arcade;
using Pastime.BlockPuzzle;
using Pastime.BottleFlip;
using Pastime.Core;
using Pastime.Desktop;
using Pastime.GirlHall;
using Pastime.Puzzle;
using Pastime.Puzzle.Types;
using Pastime.Relief;
using Pastime.SnakeArena;
using Pastime.TemplatePack;
using Pastime.Theme;

namespace Pastime.App;

/// <summary>Brings the program up to its first scene. The window and the pilot then drive the same loop.</summary>
public static class Launcher
{
    public const string StartScene = GotoHall.SceneName;

    public static void RegisterModules()
    {
        if (Modules.All.Count > 0)
            return;
        Modules.Add(new CoreModule());
        Modules.Add(new ThemeModule());
        Modules.Add(new GirlHallModule());
        Modules.Add(new ArcadeModule());
        Modules.Add(new PuzzleModule());
        Modules.Add(new PuzzleTypesModule());
        Modules.Add(new SnakeArenaModule());
        Modules.Add(new TemplatePackModule());
        Modules.Add(new BottleFlipModule());
        Modules.Add(new BlockPuzzleModule());
        Modules.Add(new ReliefModule());
    }

    /// <param name="replay">Makes the run repeatable: the seed, and a step that sets things up once storage is open.</param>
    /// <returns>Done when the first scene is open.</returns>
    public static IWaitable Start(Options options, (int Seed, Action Prepare)? replay = null)
    {
        RegisterModules();
        var name = options.Scene ?? StartScene;
        var scene = Modules.FindScene(name) ?? throw new StartException($"There is no scene \"{name}\"; ./pilot scenes lists them.");
        var host = options.NoHost ? null
            : new DesktopHost { AskToQuit = SystemDialogs.AskToQuit, PictureSaved = SystemDialogs.PictureSaved };
        if (!Services.Start(options.Data, host, replayable: replay is not null))
            throw new AlreadyRunningException("Pastime is already running on this data folder; close it, or give --data another folder.");

        if (options.Hall is { } hall)
            Settings.Set("host.IsGameCollectionEnum", hall == Hall.Girl);
        GameLoop.DeveloperMode = options.Developer;
        if (replay is var (seed, prepare))
        {
            Rng.Seed(seed);
            prepare();
        }

        Modules.Start();

        // Someone watching a toy or thinking over a puzzle touches nothing for minutes, in every hall and game.
        Screen.NeverSleeps = true;
        HallLanguage.Choose(options.Language);
        SystemDialogs.WatchNotices();
        return Routine.Start(options.Scene is null ? Load(scene) : scene.Module.Open(scene));
    }

    private static IEnumerator<Wait> Load(SceneDefinition scene)
    {
        yield return Wait.For(Scenes.Load(scene.FullName));
    }
}
