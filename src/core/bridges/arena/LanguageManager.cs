namespace Pastime.Core;

/// <summary>Turns the texts and pictures of the snake arena's screens from their source language into the host's.</summary>
public sealed class LanguageManager : Component
{
    public const int ChineseType = 1;
    public const int EnglishType = 2;

    /// <summary>The type whose texts are in <see cref="LanguageConfig.arlarr"/>.</summary>
    private const int SeparateListType = 3;
    private const int ChineseCode = 1;

    private static readonly string[] SpriteFolders =
        ["chinese/Textures", "chinese/Textures/LevelIcon", "chinese/UI 2.0", "chinese/UI 2.0/2.0"];

    public static LanguageManager? _instance { get => field.OrNull(); private set; }

    /// <summary>The type of the screens' source language, which is also its column in the table.</summary>
    public static int changeType { get; private set; } = EnglishType;

    /// <summary>The host's language code.</summary>
    public int languagType { get; private set; } = ChineseCode;

    /// <summary>Whether the screens are written in Chinese.</summary>
    public bool isChinese { get; set; }

    /// <summary>The sprites of the last folder, by name. Pictures are replaced from these.</summary>
    public Dictionary<string, Sprite> spriteArr { get; } = [];

    /// <summary>The Chinese sprites of all folders by name; the first folder wins.</summary>
    public Dictionary<string, Sprite> ht { get; } = [];

    public static int getLanguageType() => (_instance?.languagType ?? ChineseCode) switch
    {
        ChineseCode => ChineseType,
        2 => SeparateListType,
        10 => 4,
        9 => 5,
        3 => 6,
        13 => 7,
        8 => 8,
        _ => EnglishType,
    };

    protected override void OnCreate()
    {
        if (!Persistent.KeepFirst(this, _instance))
            return;
        _instance = this;
        Log.Info(nameof(LanguageManager));
        changeType = isChinese ? ChineseType : EnglishType;
        languagType = Host.Ask("getLanguageType", ChineseCode);
        foreach (var folder in SpriteFolders)
        {
            spriteArr.Clear();
            foreach (var sprite in Resources.LoadAll<Sprite>(folder))
            {
                spriteArr.TryAdd(sprite.Name, sprite);
                ht.TryAdd(sprite.Name, sprite);
            }
        }
    }

    /// <summary>The translation of a source text; the text itself when the table has none.</summary>
    public string getLanguageText(string str)
    {
        var rows = LanguageConfig.languageArray;
        var row = Array.FindIndex(rows, cells => cells.ElementAtOrDefault(changeType) == str);
        if (row < 0)
            return str;

        // From an English source the only other language is Chinese.
        var type = getLanguageType();
        if (changeType == EnglishType && type != ChineseType)
            return str;
        return (type == SeparateListType ? LanguageConfig.arlarr.ElementAtOrDefault(row) : rows[row].ElementAtOrDefault(type)) ?? str;
    }

    public void changeText()
    {
        if (Scenes.FindNode("Canvas") is { } canvas)
            changeTextPart(canvas);
    }

    /// <summary>Translates a node and everything under it, shown or not.</summary>
    public void changeTextPart(Node gopart)
    {
        Log.Info($"{getLanguageType()}+{changeType}");
        if (getLanguageType() != changeType)
            Translate(gopart);
    }

    public void changeEnglishImage(Image img)
    {
        if (img.Sprite != null && spriteArr.TryGetValue(img.Sprite.Name, out var translated))
            img.Sprite = translated;
    }

    private void Translate(Node node)
    {
        if (node.Find<Label>() is { } label)
            label.Text = getLanguageText(label.Text);
        else if (node.Find<Image>() is { } image)
            changeEnglishImage(image);

        foreach (var child in node.Children)
            Translate(child);
    }
}
