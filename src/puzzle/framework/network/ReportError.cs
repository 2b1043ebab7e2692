/*
 * Posts an error text as form fields, headed by a description of the build and device that
 * Initialize puts together once and later reports reuse.
 */
namespace Pastime.Puzzle;

/// <summary>Sends problem reports to the collection's service. Nothing is retried or stored.</summary>
public sealed class ReportError : Singleton<ReportError>
{
    /// <summary>
    /// Empty until Initialize, so a report sent earlier carries no description.
    /// </summary>
    private static string baseInfo = "";

    private bool isTest = true;

    private ReportError()
    {
    }

    public static void Initialize(bool isTest)
    {
        Instance.isTest = isTest;
        // A snapshot: the upgrade state must already be in ClientVersion, as later changes do not
        // reach it.
        baseInfo = $"""
            version:{Device.AppVersion}
            isTest:{isTest}
            isUpgrage:{ClientVersion.isUpgrade}--{ClientVersion.fromVersion}->{ClientVersion.toVersion}
            os Ver={Device.SystemName}
            Model={Device.Model}
            Screen={Screen.Width}x{Screen.Height}
            Language={Device.Locale}

            """;
    }

    public static string getUrl() => PuzzleSettings.Service(Instance.isTest, "api/cogmosa/exception");

    public static void Report(string msg)
    {
        var fields = new Dictionary<string, string>
        {
            ["did"] = Device.Id.ToLowerInvariant(),
            ["p"] = ServerConfig.Platform.ToString(),
            ["v"] = Device.AppVersion,
            ["e"] = "baseInfo:" + baseInfo + " info:" + msg,
        };
        // Both completions only write to the log, so a failed send does not lead to another report
        // from here.
        NetManager.PostForm(getUrl(), fields,
            (_, _) => LogUtil.LogError("report success " + msg),
            (_, error) => LogUtil.LogError("report error " + error));
    }
}
