using System.Collections;
using System.Reflection;
using Pastime.Core;
using Pastime.Core.MiniGamesHall;
using Pastime.Pilot;
using Pastime.Pilot.Games;
using Pastime.Puzzle;

namespace Pastime.App.Tests;

public sealed class RoundTripTests
{
    [Theory]
    [InlineData(Hall.Girl)]
    [InlineData(Hall.Mini)]
    public void No_game_leaves_anything_behind_for_the_next(Hall hall) => Play.FromHall(hall).Run(game =>
    {
        var games = (hall == Hall.Mini ? GameButton.All.Select(button => button.Game) : HallGames.All).Where(entry => entry.IsBuilt)
            .ToList();
        game.ClearHall();
        var (before, hallMusic) = (Surroundings(), Loops());
        foreach (var entry in games.Concat(Enumerable.Reverse(games)))
        {
            game.Visit(entry, seconds: 8);
            ExpectNoTraceOf(entry.Scene);
        }

        foreach (var type in Enum.GetValues<GameType>().Where(type => type != GameType.UNKNOW && games.Contains(HallGames.Puzzles)))
        {
            game.VisitPuzzle(type, seconds: 8);
            ExpectNoTraceOf($"{type}");
        }

        void ExpectNoTraceOf(string visited)
        {
            var after = Surroundings();
            Assert.True(before == after, $"Before: {before}\nAfter {visited}: {after}");
            Assert.Empty(Loops().Except(hallMusic));
            Assert.True(DeadStatics() is [], $"After {visited}, statics still hold destroyed parts: {string.Join(", ", DeadStatics())}");
        }
    });

    private static string Surroundings() => string.Join('\n',
        $"time {Time.Scale} at {Time.FrameRate}, landscape {Screen.Landscape}, volume {Audio.Volume}",
        $"gravity {Physics2D.Gravity} {Physics3D.Gravity}, {Physics.BodyCount} bodies",
        $"scenes {string.Join(", ", Scenes.All)}",
        $"cameras {string.Join(", ", Camera.All.Select(camera => camera.Node.Path))}",
        $"tappable {string.Join(", ", Sight.Tappables().Select(seen => seen.Node.Name).Order())}");

    /// <summary>
    /// Static fields that still hold a destroyed node or component, alone or in a collection: each would keep the scene that it
    /// came from alive after the scene is gone.
    /// </summary>
    private static List<string> DeadStatics()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return
        [
            .. from assembly in AppDomain.CurrentDomain.GetAssemblies()
               let name = assembly.GetName().Name!
               where name.StartsWith("Pastime.", StringComparison.Ordinal) && !name.Contains("Pilot") && !name.Contains("Tests")
               from type in assembly.GetTypes()
               where !type.ContainsGenericParameters
               from field in type.GetFields(Statics)
               where !field.IsLiteral && !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))
                   && HoldsDestroyed(field.GetValue(null))
               let held = $"{type.FullName}.{field.Name}"
               where !KeptOnPurpose.Contains(held)
               select held,
        ];
    }

    /// <summary>The tofu girl's store, event and special screens take the game scene's place and still ask its last controller.</summary>
    private static readonly string[] KeptOnPurpose = ["Pastime.GirlHall.Tofu.TofuGirlCtrl.<instance>k__BackingField"];

    private static bool HoldsDestroyed(object? value) => value switch
    {
        Entity entity => entity.IsDestroyed,
        IDictionary dictionary => dictionary.Keys.Cast<object?>().Concat(dictionary.Values.Cast<object?>()).Any(HoldsDestroyed),
        ICollection collection => collection.Cast<object?>().Any(item => item is Entity { IsDestroyed: true }),
        _ => false,
    };

    private static List<AudioClip?> Loops() =>
    [
        .. from source in Scenes.AllNodes.SelectMany(node => node.Components.OfType<AudioSource>())
           where source is { Loop: true, IsPlaying: true, Mute: false, Volume: > 0 }
           select source.Clip,
    ];
}
