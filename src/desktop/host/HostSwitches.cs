namespace Pastime.Desktop;

/// <summary>
/// What the host answers to questions. The setting "host." and a method's name overrides its answer; the defaults are the ones
/// that reach every game.
/// </summary>
internal static class HostSwitches
{
    private const int EnglishCode = 0;
    private const int ChineseCode = 1;

    /// <summary>Null for a method that is not a question.</summary>
    public static object? Answer(string method) => BuiltIn(method) switch
    {
        bool flag => Settings.Get("host." + method, flag),
        int number => Settings.Get("host." + method, number),
        string text => Settings.Get("host." + method, text),
        _ => null,
    };

    /// <summary>The address of the page that a method shows; empty when none is set.</summary>
    public static string Page(string method) => Settings.Get("host." + method);

    private static object? BuiltIn(string method) => method switch
    {
        "IsGameCollectionEnum" or "isOpenGameBox" or "IsOpenHeji" or "isRvkBool" or "isRvkVivoBool" => true,
        "isWembBool" or "isAmrvkBool" or "isEbrvkBool" or "isMurvoBool" or "isOppoBool" => false,
        "isAmrvkIsbnBool" or "isAmrvkLogoBool" or "IsShowBtn" => false,
        "isShowPrivacyPolicy" => Page("showPrivacyPolicy") != "",
        "isShowFeedback" => Page("showFeedback") != "",
        "isShowMoreGame" => Page("showMoreGame") != "",
        "isShowMode" => "1",
        "isShowModeGame" => "11",
        "isShowModeGameName" => "5",
        "getSDKConf" => "{}",
        "getApkChannel" => "",
        "getApkPackageName" => Device.AppId,
        "getLogoIndex" => 0,
        "getLanguageType" => Localization.IsChinese ? ChineseCode : EnglishCode,
        _ => null,
    };
}
