using System.Text;
using System.Text.Json;

namespace Pastime.Puzzle;

/// <summary>The twelve grades that player levels earn, and the share of other players that the player has overtaken.</summary>
public static class HonorManager
{
    public const string KEY_PASSED_PLAYER = "KEY_PASSED_PLAYER";
    public const string KEY_LAST_PASSED_USER = "KEY_LAST_PASSED_USER";

    private const string RequestPath = "api/cogmosa/userexceed?did={0}&grade={1}";
    private const int FirstFigure = 1;

    /// <summary>The lowest player level of each grade.</summary>
    public static IReadOnlyList<int> honorLevels { get; } = [0, 3, 5, 9, 15, 20, 25, 30, 35, 40, 45, 50];

    /// <summary>The grade that a button last showed in this run; -1 before the first.</summary>
    public static int LAST_HONOR { get; set; } = -1;

    private static string URL_TEST => PuzzleSettings.Service(isTest: true, RequestPath);

    private static string URL_PRODUCTION => PuzzleSettings.Service(isTest: false, RequestPath);

    public static int getCurrentHonor() => Math.Max(honorLevels.Count(level => level <= GameData.GetPlayerData().Level) - 1, 0);

    public static int getLastHonor() => LAST_HONOR < 0 ? LAST_HONOR = getCurrentHonor() : LAST_HONOR;

    public static int getPassedPlayers() => VPrefs.GetValue(KEY_PASSED_PLAYER, FirstFigure);

    public static void setPassedPlayers(int percent) => VPrefs.SetValue(KEY_PASSED_PLAYER, percent);

    public static int getLastPassedPlayers() => VPrefs.GetValue(KEY_LAST_PASSED_USER, FirstFigure);

    public static void setLastPassedPlayers(int percent) => VPrefs.SetValue(KEY_LAST_PASSED_USER, percent);

    /// <summary>Asks the service for the figure. Any failure keeps the stored one, and is shown to no one.</summary>
    public static void getUserExceed(Action<bool>? onFinish = null)
    {
        var template = ClientVersion.isTestClient ? URL_TEST : URL_PRODUCTION;
        NetManager.Get(string.Format(template, Device.Id.ToLowerInvariant(), GameData.GetPlayerData().Level), OnAnswer, OnError);

        void OnAnswer(string url, byte[] body)
        {
            var stored = StoreFigure(Encoding.UTF8.GetString(body));
            onFinish?.Invoke(stored);
        }

        void OnError(string url, string error)
        {
            LogUtil.Log("获取世界排名数据出错2" + error);
            onFinish?.Invoke(false);
        }
    }

    private static bool StoreFigure(string answer)
    {
        LogUtil.Log("获取世界排名数据： " + answer);
        try
        {
            if (JsonHelper.Parse<UserExceedData>(answer)?.data is { } data && data.TryGetValue("exceed", out var percent))
            {
                LogUtil.Log("得到数据： " + percent);
                setPassedPlayers(percent);
                return true;
            }

            LogUtil.Log("获取世界排名数据出错1");
        }
        catch (JsonException error)
        {
            LogUtil.LogException(error);
        }

        return false;
    }

    public sealed class UserExceedData
    {
        public Dictionary<string, int>? data;
    }
}
