namespace Pastime.BottleFlip;

/// <summary>The game's text table, in the language of the program.</summary>
public static class StringTemplate
{
    /// <summary>The text for a key; a line break is written as a backslash and n, and "|||" separates variants.</summary>
    public static string Tem(string key) => Localization.Translate("Bottle/" + key);
}
