namespace Pastime.Puzzle;

/// <summary>Lists the ten languages. Opening it turns the one in effect into the player's own choice.</summary>
public sealed class LanguageSettingView(Template itemTemplate, ToggleGroup toggleGroup) : BaseView
{
    public override void OnEnter(BaseContext context) => SetActive(true);

    public override void OnExit(BaseContext context) => SetActive(false);

    public void OnLanguageToggleChanged(bool on)
    {
        // The toggle that goes off tells of the same change as the one that comes on.
        if (!on || toggleGroup.Selected is not { } chosen)
            return;
        LanguagesManager.Instance.ChangeLanguage(chosen.Node.Name.ToEnum<enLanguage>());
        CmAnalytics.LogAppEvent(enFirebase.language_click, "click", chosen.Node.Name);
    }

    protected override void OnEnable() => initUi();

    protected override void OnDisable() => ClearCaches();

    private void initUi()
    {
        var effective = LanguagesManager.GetLanguageType();
        foreach (var language in LocalizationNL.Translated)
        {
            var item = Instantiate(itemTemplate).Named(language.ToString()).Spawn(toggleGroup.Node);
            item.Get<Label>("Label").Text = LocalizationNL.GetLoacalDisplayName(language);
            var toggle = item.Get<Toggle>();
            toggle.Group = toggleGroup;
            toggle.Changed.Add(OnLanguageToggleChanged);
            toggle.IsOn = language == effective;
        }
    }
}
