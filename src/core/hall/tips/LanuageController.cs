using Pastime.Core.GameCore;

namespace Pastime.Core;

/// <summary>On the language drop-down: sets the language of the hall texts and stores it.</summary>
public sealed class LanuageController : Component
{
    public const string PrefsKey = "Language";

    private Dropdown dropdown = null!;
    private Label textLanguage = null!;

    /// <summary>The hall texts have no third language, so they read English for Vietnamese, which is stored all the same.</summary>
    public void Dropdown_OnValueChanged(int value)
    {
        ReliveData.lanuageValue = Math.Min(value, LanguageDefine.English);
        ReliveData.languageStr = LanguageDefine.NameOf(value);
        ShowName(value);
        Prefs.SetString(PrefsKey, value > LanguageDefine.English ? Localization.Vietnamese : ReliveData.languageStr);
        EventDispatcher.TriggerEvent(EMessageType.UpdateSettingUI);
    }

    protected override void OnCreate()
    {
        dropdown = Node.Get<Dropdown>();
        textLanguage = Node.Get<Label>("TextLanguage");
        dropdown.Changed.Add(Dropdown_OnValueChanged);
    }

    protected override void OnStart()
    {
        // A later entry already stands for English, and must not be put back to it.
        if (dropdown.Value <= LanguageDefine.English)
            dropdown.Value = ReliveData.lanuageValue;
        ShowName(dropdown.Value);
    }

    private void ShowName(int value)
    {
        if (value <= LanguageDefine.English)
            textLanguage.Text = LanguageDefine.NameOf(value);
    }
}
