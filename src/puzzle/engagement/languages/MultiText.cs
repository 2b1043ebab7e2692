namespace Pastime.Puzzle;

/// <summary>Shows the text of a key on its node's label, again whenever the language changes.</summary>
public sealed class MultiText(string multiKey = "", params object[] parameters) : BaseMultiText
{
    private object[] parameters = parameters;
    private string value = "";

    public string MultiKey { get; private set; } = multiKey;

    public void SetKey(string key)
    {
        MultiKey = key;
        UpdateText();
    }

    /// <summary>Shows the value as it is; the key only chooses the font.</summary>
    public void SetFixedText(string key, string value)
    {
        this.value = value;
        SetKey(key);
    }

    public void SetFormatText(string key, params object[] parameters)
    {
        this.parameters = parameters;
        SetKey(key);
    }

    public void UpdateText()
    {
        MultiUtils.GetString(MultiKey, out var mFontName);
        textComp.Text = value != "" ? value
            : parameters.Length > 0 ? MultiUtils.Format(MultiKey, parameters)
            : MultiUtils.GetString(MultiKey);
        SetFont(mFontName);
    }

    protected override void OnEnable() => UpdateText();

    protected override void OnLanguageChanged(enLanguage from, enLanguage to) => UpdateText();

    private void SetFont(string fontName)
    {
        if (fontName != "" && Font?.Name != fontName)
            FontLoader.Instance.LoadFont(fontName, font => Font = font);
    }
}

public static class MultiTextBuilding
{
    /// <summary>Makes the first label on or below the node show the text of a key.</summary>
    public static Node Localized(this Node node, string key, params object[] parameters)
    {
        node.GetInChildren<Label>().Node.Add(new MultiText(key, parameters));
        return node;
    }
}

/// <summary>The font of each language.</summary>
public sealed class MultiFontConfig
{
    public EnLanguageStringDictionary languageFontConfig { get; } = new();

    public Dictionary<enLanguage, string> LanguageFontConfig => languageFontConfig.dictionary;
}

/// <summary>A label whose text its view sets, and whose font follows the language.</summary>
public sealed class MultiFixedFontText(MultiFontConfig? config = null) : BaseMultiText
{
    protected override void OnStart() => refreshFont();

    protected override void OnLanguageChanged(enLanguage from, enLanguage to) => refreshFont();

    private void refreshFont()
    {
        var fontName = config?.LanguageFontConfig.GetValueOrDefault(LanguagesManager.GetLanguageType(), FontLoader.BuiltInName);
        if (fontName == "")
            LogUtil.LogError("MultiFixedFontText.refreshFont:" + LanguagesManager.Code);
        else if (fontName != null)
            FontLoader.Instance.LoadFont(fontName, font => Font = font ?? Font);
    }
}
