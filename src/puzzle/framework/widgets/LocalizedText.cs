namespace Pastime.Puzzle.Vantor;

/// <summary>A table of fixed labels from a JSON resource. The screens use the language tables instead.</summary>
public sealed class Localization : Singleton<Localization>
{
    private Dictionary<string, string> _languageNode = [];

    private Localization() => Language = "Localization/Chinese.json";

    /// <summary>The table's resource path; setting it loads the table.</summary>
    public string Language
    {
        get;
        set
        {
            field = value;
            _languageNode = FileHelper.GetJsonDataFromResource<Dictionary<string, string>>(value) ?? [];
        }
    }

    /// <summary>An id that the table lacks stands for itself.</summary>
    public string GetText(string id) => _languageNode.GetValueOrDefault(id, id);
}

public sealed class LocalizedText(string _textID) : Component
{
    public string TextID => _textID;

    public void SetupTextID() => Node.Get<Label>().Text = Localization.Instance.GetText(_textID);

    protected override void OnStart() => SetupTextID();
}
