/*
 * Holds the game's tables and gives each one its text. Initialize runs when a table is first read,
 * picks the language and hands every table its raw text; the table turns that text into rows
 * itself, at its next read. Each reader below maps the fields of a record to a row, with field 0
 * being the key, so the columns start at 1. Reset repeats the load, after which rows already
 * handed out keep their old text.
 */
namespace Pastime.BottleFlip;

/// <summary>Loads the text of every table once, the string table in the program's language.</summary>
public static class ConfigManager
{
    public static bool sInitialized { get; private set; }

    /// <summary>
    /// Runs on the language name before the string table is picked; when set after the first load,
    /// it takes effect only at the next Reset.
    /// </summary>
    public static Func<string, string>? onLanguageConvert { get; set; }

    public static ConfigTable<StringRow> Strings { get; } = new(f => new(ConfigTable<StringRow>.Text(f, 1)));

    /// <summary>
    /// An unlock field that is empty or names no member gives None. Enum names match by exact case,
    /// and a number in the field is taken as the member's value, so "2" reads as Kill.
    /// </summary>
    public static ConfigTable<CannonRow> Cannons { get; } = new(f => new(
        ConfigTable<CannonRow>.Text(f, 1), ConfigTable<CannonRow>.Text(f, 2),
        Enum.TryParse<UnlockType>(ConfigTable<CannonRow>.Text(f, 3), out var unlock) ? unlock : UnlockType.None,
        ConfigTable<CannonRow>.Int(f, 4), ConfigTable<CannonRow>.Text(f, 5), ConfigTable<CannonRow>.Text(f, 6)));

    public static ConfigTable<DioramaRow> Dioramas { get; } = new(f => new(
        ConfigTable<DioramaRow>.Text(f, 1), ConfigTable<DioramaRow>.Text(f, 2), ConfigTable<DioramaRow>.Text(f, 3), ConfigTable<DioramaRow>.Bool(f, 4)));

    public static ConfigTable<MapRow> Maps { get; } = new(f => new(ConfigTable<MapRow>.Text(f, 1)));

    /// <summary>
    /// Looks the string rows up while the messages are being parsed, so a message holds the rows of
    /// the language loaded then. Empty keys are dropped, but an unknown key becomes a row of empty
    /// text: "a,,b" gives two rows even when "b" is missing.
    /// </summary>
    public static ConfigTable<MessageRow> Messages { get; } = new(f => new(
        [.. ConfigTable<MessageRow>.Text(f, 1).Split(',').Where(key => key.Length > 0).Select(key => Strings.Tem(key) ?? new StringRow(""))]));

    public static ConfigTable<PasswordRow> Passwords { get; } = new(f => new(
        ConfigTable<PasswordRow>.Int(f, 1), ConfigTable<PasswordRow>.Text(f, 2), ConfigTable<PasswordRow>.Int(f, 3),
        ConfigTable<PasswordRow>.Int(f, 4), ConfigTable<PasswordRow>.Int(f, 5), ConfigTable<PasswordRow>.Int(f, 6)));

    public static ConfigTable<SoundRow> Sounds { get; } = new(f => new(
        ConfigTable<SoundRow>.Text(f, 1), ConfigTable<SoundRow>.Float(f, 2), ConfigTable<SoundRow>.Float(f, 3), ConfigTable<SoundRow>.Bool(f, 4)));

    public static void Initialize()
    {
        if (sInitialized)
            return;
        // Set before the work, so that a converter which reads a table does not start a second
        // load inside this one.
        sInitialized = true;
        var language = MTUtils.GetLanguage();
        if (onLanguageConvert is { } convert)
            language = convert(language);
        Cannons.SetSerializeCsv(GetConfigText("CannonTemplate"));
        Dioramas.SetSerializeCsv(GetConfigText("DioramaTemplate"));
        Maps.SetSerializeCsv(GetConfigText("MapTemplate"));
        Messages.SetSerializeCsv(GetConfigText("MessageTemplate"));
        Passwords.SetSerializeCsv(GetConfigText("PasswordTemplate"));
        Sounds.SetSerializeCsv(GetConfigText("SoundTemplate"));
        Strings.SetSerializeCsv(GetConfigText(language == "chinese" ? "StringTemplate_Chinese" : "StringTemplate"));
    }

    /// <summary>Loads the tables again, so that the string table follows a new language.</summary>
    public static void Reset()
    {
        sInitialized = false;
        Initialize();
    }

    /// <summary>
    /// A missing asset gives empty text, which parses to a table without rows.
    /// </summary>
    public static string GetConfigText(string name) => Resources.Find<string>("BottleFlip/" + name) ?? "";
}
