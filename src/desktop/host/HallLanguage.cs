namespace Pastime.Desktop;

/// <summary>The language in which the program starts.</summary>
public static class HallLanguage
{
    private const string Key = "Language";

    /// <summary>
    /// Stores and applies the language asked for ("zh" or "en"). With none asked for, the stored one holds, and on the first
    /// start the desktop's: Chinese on a Chinese desktop, English on any other.
    /// </summary>
    public static void Choose(string? asked = null)
    {
        if (asked != null || !Localization.HasLanguage(Prefs.GetString(Key)))
            Prefs.SetString(Key, (asked ?? Device.Language) == "zh" ? Localization.ChineseNative : Localization.English);
        Localization.Language = Prefs.GetString(Key);
    }
}
