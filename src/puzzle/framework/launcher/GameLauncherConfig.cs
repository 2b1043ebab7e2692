using Pastime.Core;

namespace Pastime.Puzzle;

/// <summary>The build's switches. The settings file can turn the first three on.</summary>
public sealed class GameLauncherConfig
{
    public bool useLog { get; init; } = Settings.Get("puzzle.useLog", false);
    public bool devMode { get; init; } = Settings.Get("puzzle.devMode", false);

    /// <summary>
    /// A test build uses the test host, logs and shows the debug overlay. Changing this wipes the collection's save.
    /// </summary>
    public bool isTest { get; init; } = Settings.Get("puzzle.isTest", false);

    public GlobalGameConfig globalGameConfig { get; init; } = new();
    public enGameChannel gameChannel { get; init; } = enGameChannel.Official;

    /// <summary>Seconds.</summary>
    public int httpTimeOut { get; init; } = 3;

    public int maxDownloads { get; init; } = 3;
    public int maxErrorDownloads { get; init; } = 3;
}

public sealed class GameLauncherConfigCtl : Component
{
    public static GameLauncherConfigCtl Instance { get; private set; } = null!;

    public GameLauncherConfig gameLauncherConfig { get; init; } = new();

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
    }
}
