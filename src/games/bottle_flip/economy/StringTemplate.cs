namespace Pastime.BottleFlip;

/// <summary>The game's text table, in the language of the program.</summary>
public static class StringTemplate
{
    /// <summary>The text for a key: a backslash and n stand for a line break; the key itself when the table has no row.</summary>
    public static string Tem(string key) => (ConfigManager.Strings.Tem(key)?.text ?? key).Replace("\\n", "\n", StringComparison.Ordinal);
}
