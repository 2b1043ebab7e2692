namespace Pastime.SnakeArena;

/// <summary>How a label takes its row outside Chinese: in the current language, or in English in every language.</summary>
public enum WordForm { Current, English }

/// <summary>A label that shows a row of the arena's table, perhaps after some leading tabs.</summary>
public sealed record ArenaWord(Label Label, int Row, WordForm Form = WordForm.Current, string Lead = "");

/// <summary>The labels that follow the arena's language. In Chinese they keep what the scene gave them.</summary>
public sealed class ArenaWords
{
    private readonly List<ArenaWord> words = [];

    public IReadOnlyList<ArenaWord> All => words;

    /// <summary>A label that shows the Chinese of its row until the language changes.</summary>
    public Label Add(int row, float size, Color color, WordForm form = WordForm.Current, string lead = "")
    {
        var label = new Label(lead + ArenaTexts.Chinese(row), size, color);
        words.Add(new ArenaWord(label, row, form, lead));
        return label;
    }

    /// <summary>Makes a widget's label show its row.</summary>
    public Node Take(Node node, int row, WordForm form = WordForm.Current, string lead = "", string path = "Text")
    {
        var label = node.Get<Label>(path);
        label.Text = lead + ArenaTexts.Chinese(row);
        words.Add(new ArenaWord(label, row, form, lead));
        return node;
    }

    private readonly List<string> texts = [];
    private int language = -1;

    /// <summary>Writes every label in the arena's language. The texts are put together once for each language.</summary>
    public void Apply()
    {
        if (language != MyAdsManager.languageType || texts.Count != words.Count)
        {
            language = MyAdsManager.languageType;
            texts.Clear();
            foreach (var word in words)
                texts.Add(word.Lead + (word.Form == WordForm.English ? ArenaTexts.English(word.Row) : ArenaTexts.Text(word.Row)));
        }

        for (var i = 0; i < words.Count; i++)
            words[i].Label.Text = texts[i];
    }
}
