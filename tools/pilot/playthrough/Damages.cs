namespace Pastime.Pilot;

/// <summary>The ways in which a save is damaged, for the tests and <c>./pilot saves</c>.</summary>
public enum Damage
{
    Emptied,
    CutShort,
    Rubbish,
}

/// <summary>Damages saves and preferences, and picks the desktop locale that a damaged save is played under.</summary>
public static class Damages
{
    /// <summary>German, Turkish and Chinese: other decimal commas, letter cases and scripts than English.</summary>
    public static readonly IReadOnlyList<string> Locales = ["de-DE", "tr-TR", "zh-CN"];

    private const string RubbishText = "}{ \u00ff,-7|x;[\"9e99";

    public static IReadOnlyList<Damage> All { get; } = Enum.GetValues<Damage>();

    /// <summary>
    /// The locale for a damage. Turning it by one for each item that is damaged in all three ways gives that item all three
    /// locales, and each damage meets each locale.
    /// </summary>
    public static string LocaleOf(Damage damage, int turn = 0) => Locales[((int)damage + turn) % Locales.Count];

    /// <summary>Plays the run under a desktop locale; call it before the first scene.</summary>
    public static void UseLocale(string locale) => Settings.Set("device.locale", locale);

    public static string Describe(Damage damage) => damage switch
    {
        Damage.Emptied => "emptied",
        Damage.CutShort => "cut short",
        _ => "filled with rubbish",
    };

    public static byte[] Spoil(byte[] bytes, Damage damage) => damage switch
    {
        Damage.Emptied => [],
        Damage.CutShort => bytes[..(bytes.Length / 2)],
        _ => [.. bytes.Select((value, index) => (byte)(value * 31 + index))],
    };

    /// <summary>Damages one preference in its own type: a text emptied, halved or rubbish; a number 0, −7 or far too large.</summary>
    public static void SpoilPref(string key, Damage damage)
    {
        var number = damage switch { Damage.Emptied => 0, Damage.CutShort => -7, _ => 987_654 };
        if (Prefs.GetString(key) is { Length: > 0 } text)
            Prefs.SetString(key, damage switch { Damage.Emptied => "", Damage.CutShort => text[..(text.Length / 2)], _ => RubbishText });
        else if (!float.IsNaN(Prefs.GetFloat(key, float.NaN)))
            Prefs.SetFloat(key, number);
        else if (Prefs.GetInt(key, int.MinValue) != int.MinValue)
            Prefs.SetInt(key, number);
    }

    public static void SpoilPrefs(Damage damage)
    {
        foreach (var key in Prefs.Keys)
            SpoilPref(key, damage);
    }
}
