using Pastime.Pilot;
using Pastime.Pilot.Games;

namespace Pastime.App.Tests;

public sealed class DamagedSaveTests
{
    private const string Bystander = "AnotherGamesProgress";
    private const string Rubbish = "}{ \u00ff,-7|x;[\"9e99";

    private enum Damage { Emptied, CutShort, Rubbish }

    /// <summary>Each damage is played under another desktop locale, so that every game also opens in German, Turkish and Chinese.</summary>
    private static readonly Dictionary<Damage, string> Locales = new()
    {
        [Damage.Emptied] = "de-DE",
        [Damage.CutShort] = "tr-TR",
        [Damage.Rubbish] = "zh-CN",
    };

    public static TheoryData<string> Games => [.. GameScript.All.Select(script => script.Name)];

    /// <summary>
    /// The game's tour leaves its saves, which are then all damaged at once, in each of three ways. So this also keeps the tours working.
    /// </summary>
    [Theory, MemberData(nameof(Games))]
    public void A_game_can_be_played_on_damaged_saves(string name)
    {
        var script = GameScript.Named(name);
        var trip = new Trip { Scene = script.Scene, Hall = script.Hall };
        var saves = Tour(name, trip);
        Parallel.ForEach(Enum.GetValues<Damage>(), damage => PlayOn(saves, trip, damage));
    }

    private static string Tour(string name, Trip trip) =>
        new Play(trip).With(() => GameScript.Named(name).Prepare()).Run(game => GameScript.Named(name).Tour(game)).Data;

    private static void PlayOn(string saves, Trip trip, Damage damage)
    {
        var play = new Play(trip);
        foreach (var file in Directory.EnumerateFiles(saves, "*", SearchOption.AllDirectories))
        {
            var (copy, bytes) = (Path.Combine(play.Data, Path.GetRelativePath(saves, file)), File.ReadAllBytes(file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.WriteAllBytes(copy, Path.GetFileName(file).StartsWith(Prefs.FileName) ? bytes : Spoil(bytes, damage));
        }

        var locale = Locales[damage];
        play.With(() =>
        {
            Settings.Set("device.locale", locale);
            SpoilPrefs(damage);
        }).Run(game =>
        {
            Console.WriteLine($"The saves were damaged: {damage}, under {locale}.");
            Monkey.Play(game, seconds: 30);
            Assert.Equal(1, Prefs.GetInt(Bystander));
        });
    }

    private static byte[] Spoil(byte[] bytes, Damage damage) => damage switch
    {
        Damage.Emptied => [],
        Damage.CutShort => bytes[..(bytes.Length / 2)],
        _ => [.. bytes.Select((value, index) => (byte)(value * 31 + index))],
    };

    private static void SpoilPrefs(Damage damage)
    {
        var number = damage switch { Damage.Emptied => 0, Damage.CutShort => -7, _ => 987_654 };
        foreach (var key in Prefs.Keys)
        {
            if (Prefs.GetString(key) is { Length: > 0 } text)
                Prefs.SetString(key, damage switch { Damage.Emptied => "", Damage.CutShort => text[..(text.Length / 2)], _ => Rubbish });
            else if (!float.IsNaN(Prefs.GetFloat(key, float.NaN)))
                Prefs.SetFloat(key, number);
            else if (Prefs.GetInt(key, int.MinValue) != int.MinValue)
                Prefs.SetInt(key, number);
        }

        Prefs.SetInt(Bystander, 1);
    }
}
