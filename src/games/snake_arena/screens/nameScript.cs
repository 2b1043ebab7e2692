namespace Pastime.SnakeArena;

/// <summary>The player's name, and the nicknames that computer snakes take.</summary>
public sealed class nameScript : Component
{
    public const string NameKey = "playerName";
    private const int DefaultNameRow = 36;

    /// <summary>The main menu's name field.</summary>
    public InputField? nameText { get; init; }

    public string playerDefaultName { get; set; } = "";

    /// <summary>Nicknames in Chinese, from which computer snakes take theirs.</summary>
    public IReadOnlyList<string> textList_1 { get; init; } = Nicknames.Chinese;

    /// <summary>Nicknames in Latin letters; not used.</summary>
    public IReadOnlyList<string> textList { get; init; } = Nicknames.Latin;

    protected override void OnStart()
    {
        playerDefaultName = ArenaTexts.Chinese(DefaultNameRow);
        if (nameText != null)
        {
            var stored = Prefs.GetString(NameKey);
            nameText.Text = stored == playerDefaultName ? "" : stored;
        }
    }

    protected override void OnUpdate()
    {
        if (MyAdsManager.languageType != ArenaTexts.ChineseColumn)
            playerDefaultName = ArenaTexts.Chinese(DefaultNameRow);
    }

    /// <summary>A computer snake's name (the last entry is never drawn), or the player's.</summary>
    public string getRandomName(bool isPlayer) =>
        isPlayer ? getPlayerName() : textList_1[Rng.Range(0, textList_1.Count - 1)] ?? "";

    public string createNameField(bool isPlayer) => getRandomName(isPlayer);

    public void setName(string name) { }

    public string getPlayerName() => Prefs.HasKey(NameKey) ? Prefs.GetString(NameKey) : playerDefaultName;

    /// <summary>Keeps what was typed; an empty field leaves the stored name as it was.</summary>
    public void setPlayerName()
    {
        if (nameText is not { Text.Length: > 0 } field)
            return;
        Prefs.SetString(NameKey, field.Text);
        Prefs.Save();
    }
}
