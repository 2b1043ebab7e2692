namespace Pastime.Theme;

/// <summary>Keeps a label in the current language, until other code writes to the label.</summary>
public sealed class Translated : Component
{
    private string term = "";
    private object?[] arguments = [];
    private string? shown;
    private string? language;

    public void Show(string text, params object?[] values)
    {
        (term, arguments, language) = (text, values, Localization.Language);
        var translation = Localization.Translate(term);
        Node.Get<Label>().Text = shown = arguments.Length == 0 ? translation : string.Format(translation, arguments);
    }

    protected override void OnEnable() => Refresh();

    // Looking is cheaper than listening, with thousands of labels that come and go.
    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        if (language == Localization.Language)
            return;
        language = Localization.Language;
        if (Node.Get<Label>().Text == shown)
            Show(term, arguments);
    }
}
