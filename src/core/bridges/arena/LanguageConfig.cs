namespace Pastime.Core;

/// <summary>The text table that <see cref="LanguageManager"/> translates by. The game that uses the selector fills it.</summary>
public static class LanguageConfig
{
    /// <summary>One row for each text: an id, then a column for each language type, beginning with Chinese and English.</summary>
    public static string[][] languageArray { get; set; } = [];

    /// <summary>The texts of language type 3, one for each row.</summary>
    public static string[] arlarr { get; set; } = [];
}
