namespace Pastime.Puzzle;

/// <summary>Whether this is a test build, and whether this start follows a change of version. Set by the launcher.</summary>
public static class ClientVersion
{
    public static bool isTestClient { get; set; }
    public static bool isUpgrade { get; private set; }
    public static string fromVersion { get; private set; } = "";
    public static string toVersion { get; private set; } = "";

    public static bool IsTestClient
    {
        get => isTestClient;
        set => isTestClient = value;
    }

    public static void SetUpgrade(bool upgrade, string from, string to)
    {
        (isUpgrade, fromVersion, toVersion) = (upgrade, from, to);
        LogUtil.Log($"ClientVersion.SetUpgrade:{upgrade},{from},{to}");
    }
}
