using System.Globalization;

namespace Pastime.Desktop;

/// <summary>
/// A phone's host tells the snake arena its language by name once the arena has opened; this one sends the hall's language,
/// or the one that the setting "host.arenaLanguage" names (0 Chinese, 1 English, 2 Russian, 3 French, 4 German, 5 Arabic,
/// 6 Indonesian, 7 Spanish).
/// </summary>
internal static class ArenaLanguage
{
    public const string AdapterNode = "ADManager";
    private const string Scene = "SnakeMain";
    private const string Receiver = "MyAdsManager";
    private const string Method = "GetJudgeLanguageType";

    public static int Number => Settings.Get("host.arenaLanguage", Localization.IsChinese ? 0 : 1);

    public static void Tell(Scene scene)
    {
        if (scene.Name.Equals(Scene, StringComparison.OrdinalIgnoreCase))
            Messages.Send(Receiver, Method, Number.ToString(CultureInfo.InvariantCulture));
    }
}
