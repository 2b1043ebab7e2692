namespace Pastime.Puzzle;

/// <summary>Loads the settings once and keeps them for the whole collection.</summary>
public sealed class ServerConfig : BaseMonoSingleton<ServerConfig>
{
    /// <summary>The services' number for every platform but the iPhone.</summary>
    public const int Platform = 1;

    private Action<ServerData>? onFinished;

    public static ServerData ServerData => Instance.serverData;

    /// <summary>Set from the launcher's settings step on.</summary>
    public ServerData serverData { get; set; } = null!;

    public bool isTest { get; private set; }
    public bool UseLog { get; private set; }

    public static ServerData? GetDataFromResource() =>
        FileHelper.GetJsonDataFromResource<ServerData>(PathHelperNL.RES_SERVERDATA_FILEPATH);

    public static ServerData? GetDataFromCaches() => FileHelper.GetJsonDataFromCaches<ServerData>(PathHelperNL.CACHE_DATA_FILEPATH);

    /// <summary>
    /// The catalogue must be loaded first, or the settings drop every game. The completion runs in a later frame.
    /// </summary>
    public void Initialize(bool isTest, Action<ServerData>? onFinished, bool useLog)
    {
        (this.isTest, this.onFinished, UseLog) = (isTest, onFinished, useLog);
        InitServerConfig();
    }

    public ServerData GetServerData() => serverData;

    private void InitServerConfig()
    {
        if (ResourceLoader.Instance.LoadRecord<ServerData>(PathHelperNL.PB_DATA_FILENAME) is not { } data)
        {
            Faults.Missing("puzzle data", PathHelperNL.PB_DATA_FILENAME);
            return;
        }

        serverData = data;
        MainThread.Post(CallFinished);
    }

    private void CallFinished() => onFinished?.Invoke(serverData);
}
