using Pastime.Pilot;
using Pastime.Pilot.Games;

namespace Pastime.App.Tests;

/// <summary>
/// Every game on all its saves damaged at once. <c>./pilot saves</c> damages each save on its own, and checks every other game's.
/// </summary>
public sealed class DamagedSaveTests
{
    private const string Bystander = "AnotherGamesProgress";

    public static TheoryData<string> Games => [.. GameScript.All.Select(script => script.Name)];

    /// <summary>
    /// The game's tour leaves its saves, which are then all damaged at once, in each of three ways, each under another desktop
    /// locale, so that every game also opens in German, Turkish and Chinese. So this also keeps the tours working.
    /// </summary>
    [Theory, MemberData(nameof(Games))]
    public void A_game_can_be_played_on_damaged_saves(string name)
    {
        var script = GameScript.Named(name);
        var trip = new Trip { Scene = script.Scene, Hall = script.Hall };
        var saves = Tour(name, trip);
        Parallel.ForEach(Damages.All, damage => PlayOn(saves, trip, damage));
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
            File.WriteAllBytes(copy, Path.GetFileName(file).StartsWith(Prefs.FileName) ? bytes : Damages.Spoil(bytes, damage));
        }

        var locale = Damages.LocaleOf(damage);
        play.With(() =>
        {
            Damages.UseLocale(locale);
            Damages.SpoilPrefs(damage);
            Prefs.SetInt(Bystander, 1);
        }).Run(game =>
        {
            Console.WriteLine($"The saves were damaged: {damage}, under {locale}.");
            Monkey.Play(game, seconds: 30);
            Assert.Equal(1, Prefs.GetInt(Bystander));
        });
    }
}
