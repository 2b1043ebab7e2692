namespace Pastime.Puzzle;

/// <summary>The language choices. A value's name is its code in preferences, tables and per-language maps.</summary>
public enum enLanguage
{
    /// <summary>Follow the device.</summary>
    system,
    id,
    de,
    en,
    es,
    fr,
    pt,
    ru,
    tr,
    zh,

    /// <summary>Traditional Chinese.</summary>
    zf,
}

/// <summary>A row of the language list.</summary>
/// <param name="systemLanguage">The device locale that the row stands for.</param>
public sealed record LocalizationConfig(enLanguage enLanguage, string systemLanguage, string localDisplayName);

public static class LocalizationNL
{
    public static readonly IReadOnlyList<LocalizationConfig> configs =
    [
        new(enLanguage.system, "en", "系统默认"),
        new(enLanguage.id, "id", "Bahasa indonesia"),
        new(enLanguage.de, "de", "Deutsch"),
        new(enLanguage.en, "en", "English"),
        new(enLanguage.es, "es", "Español"),
        new(enLanguage.fr, "fr", "Français"),
        new(enLanguage.pt, "pt", "Português"),
        new(enLanguage.ru, "ru", "Pусский"),
        new(enLanguage.tr, "tr", "Türk dili"),
        new(enLanguage.zh, "zh-Hans", "中文简体"),
        new(enLanguage.zf, "zh-Hant", "中文繁体"),
    ];

    /// <summary>The ten languages that have a table.</summary>
    public static IEnumerable<enLanguage> Translated =>
        Enum.GetValues<enLanguage>().Where(language => language != enLanguage.system);

    public static enLanguage GetSystemLocalization() => Device.Language switch
    {
        "zh" when Device.Locale.Contains("Hant") => enLanguage.zf,
        "zh" when !Device.Locale.Contains("Hans") && Device.Region is "TW" or "HK" or "MO" => enLanguage.zf,
        "zh" or "fr" or "de" or "id" or "pt" or "ru" or "es" or "tr" => Device.Language.ToEnum<enLanguage>(),
        _ => enLanguage.en,
    };

    public static string GetLoacalDisplayName(enLanguage language) =>
        configs.FirstOrDefault(row => row.enLanguage == language)?.localDisplayName ?? "UNKNOWN";
}
