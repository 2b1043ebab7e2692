namespace Pastime.Puzzle;

/// <summary>
/// A font by name. Labels take each character from whichever installed family has it, so one face serves all languages.
/// </summary>
public sealed record FontFace(string Name);

public sealed class FontLoader : MonoSingleton<FontLoader>
{
    public const string BuiltInName = "Arial";

    private readonly Dictionary<string, FontFace> fonts = new() { [BuiltInName] = new(BuiltInName) };

    /// <summary>Calls back at once; with null for a font that the resource store lacks.</summary>
    public void LoadFont(string fontName, Action<FontFace?>? callback)
    {
        if (!fonts.ContainsKey(fontName) && Resources.Find<FontFace>("font/" + fontName) is { } font)
            fonts[fontName] = font;
        callback?.Invoke(fonts.GetValueOrDefault(fontName));
    }
}

/// <summary>A component that knows when the program is quitting.</summary>
public abstract class ApplicationListener : Component
{
    protected bool mIsQuit { get; private set; }

    protected override void OnAppQuit() => mIsQuit = true;
}

/// <summary>A label that follows the language.</summary>
public abstract class BaseMultiText : ApplicationListener
{
    private Label? mText;

    public Label textComp => mText ??= Node.Get<Label>();

    public FontFace? Font { get; protected set; }

    protected abstract void OnLanguageChanged(enLanguage from, enLanguage to);

    protected override void OnCreate() => LanguagesManager.RegisterEvent(OnLanguageChanged);

    protected override void OnDestroy()
    {
        if (!mIsQuit)
            LanguagesManager.UnRegisterEvent(OnLanguageChanged);
    }
}
