/*
 * Builds a mailto address from a recipient, subject and body and has the device open it. ContactUs
 * fills in the support address and the subject; its caller supplies the body, for which
 * getDefalutContent gives a block of device details.
 */
using System.Net;

namespace Pastime.Puzzle;

/// <summary>Prepares a mail to support in the player's mail program.</summary>
public static class EmailUtil
{
    /// <summary>
    /// Neither ContactUs nor SendEmail checks this, so a caller must ask first.
    /// </summary>
    public static bool HasAddress => PuzzleSettings.SupportMail != "";

    public static void ContactUs(string content) => SendEmail(PuzzleSettings.SupportMail, $"Cogmosa V{Device.AppVersion} Android", content);

    public static void SendEmail(string email, string subject, string body) =>
        Device.OpenAddress("mailto:" + email + "?subject=" + MyEscapeURL(subject) + "&body=" + MyEscapeURL(body));

    /// <summary>
    /// UrlEncode turns a space into + and a real plus into %2B, so the swap touches only spaces: "a
    /// b+c" becomes a%20b%2Bc.
    /// </summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public static string getDefalutContent() => $"""
        --------------------------
        Please don't delete the important info below!
        Version={Device.AppVersion} native=13
        UDID={Device.Id}
        os Ver={Device.SystemName}
        Model={Device.Model}
        TimeZone={TimeZoneText(Clock.UtcOffset)}
        Screen={Screen.Width}x{Screen.Height}
        Language={SystemLanguageName()}

        """;

    public static string TimeZoneText(TimeSpan offset) => $"GMT{offset.Hours:+00;-00;00}00(CST)";

    /// <summary>
    /// English comes through the last case; any other unlisted language is named by its locale.
    /// </summary>
    private static string SystemLanguageName() => LocalizationNL.GetSystemLocalization() switch
    {
        enLanguage.id => "Indonesian",
        enLanguage.de => "German",
        enLanguage.es => "Spanish",
        enLanguage.fr => "French",
        enLanguage.pt => "Portuguese",
        enLanguage.ru => "Russian",
        enLanguage.tr => "Turkish",
        enLanguage.zh => "ChineseSimplified",
        enLanguage.zf => "ChineseTraditional",
        _ => Device.Language == "en" ? "English" : Device.Locale,
    };
}
