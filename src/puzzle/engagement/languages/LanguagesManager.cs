namespace Pastime.Puzzle;

/// <summary>Keeps the player's choice of language and the table of the language in effect.</summary>
public sealed class LanguagesManager : MonoSingleton<LanguagesManager>
{
    public const string PRE_LANGUAGE_KEY = "KEY_LANGUAGETYPE";

    private readonly LanguagesData languagesData = new();

    /// <summary>The choice before and after, either of which may be "system". The new table is already loaded.</summary>
    public event Action<enLanguage, enLanguage>? OnLanguageChangedEvent;

    /// <summary>The player's choice.</summary>
    public static enLanguage LanguageType
    {
        get => VPrefs.GetValue<string>(PRE_LANGUAGE_KEY).ToEnum<enLanguage>();
        set => VPrefs.SetValue(PRE_LANGUAGE_KEY, value.ToString());
    }

    /// <summary>The code of the language in effect, which keys every per-language map.</summary>
    public static string Code => GetLanguageType().ToString();

    /// <summary>The language in effect; never "system".</summary>
    public static enLanguage GetLanguageType() => GetLanguageType(LanguageType);

    public static enLanguage GetLanguageType(enLanguage inputLanguage) =>
        inputLanguage == enLanguage.system ? LocalizationNL.GetSystemLocalization() : inputLanguage;

    public static void RegisterEvent(Action<enLanguage, enLanguage> handler)
    {
        if (!isQuit)
            Instance.OnLanguageChangedEvent += handler;
    }

    public static void UnRegisterEvent(Action<enLanguage, enLanguage> handler)
    {
        if (!isQuit)
            Instance.OnLanguageChangedEvent -= handler;
    }

    public void Initialize() => ReloadLanguageConfig();

    public void ReloadLanguageConfig() => ReloadLanguageConfig(LanguageType);

    public void ReloadLanguageConfig(enLanguage language) => languagesData.LoadLanguage(GetLanguageType(language));

    public void ChangeLanguage(enLanguage language)
    {
        var from = LanguageType;
        LanguageType = language;
        ReloadLanguageConfig();
        OnLanguageChangedEvent?.Invoke(from, LanguageType);
    }

    public Language? GetLanguage(string key) => languagesData.GetLanguage(GetLanguageType(), key);

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize();
    }
}

/// <summary>Looks texts up in the language in effect. No other language stands in for a missing key.</summary>
public static class MultiUtils
{
    public static string GetString(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (LanguagesManager.Instance.GetLanguage(key) is { } entry)
            return entry.Str;
        LogUtil.LogError("get string for " + key + " failured");
        Faults.Missing("puzzle text", key);
        return "";
    }

    public static string GetString(string? key, out string fontName)
    {
        var entry = string.IsNullOrEmpty(key) ? null : LanguagesManager.Instance.GetLanguage(key);
        fontName = entry?.FontName ?? "";
        return entry?.Str ?? "";
    }

    public static string Format(string key, params object[] parameters) => string.Format(GetString(key), parameters);
}
