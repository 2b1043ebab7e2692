using Pastime.Core;
using Pastime.Pilot.Games;
using Pastime.Puzzle;
using Pastime.Relief.Shell;

namespace Pastime.Pilot;

/// <summary>
/// The benchmark's second half: what stays behind when one run goes through every game from the hall, and through every toy from the
/// toy menu, again and again.
/// </summary>
internal static class RoundTrips
{
    private const int Trips = 20;
    private const float PlayTime = 3;
    private const float ToyTime = 1;

    /// <summary>Pictures are uploaded only when drawn, and one frame in so many shows them all.</summary>
    private const int DrawEvery = 20;

    public static void Run(Trip trip, double bareMemory)
    {
        using var data = new Scratch();
        Worker.Run(trip with { Data = data.Path, Hall = App.Hall.Girl }, null, game => Travel(game, bareMemory), live: true);
    }

    private static void Travel(Driver game, double bareMemory)
    {
        game.BeforeFrame = () =>
        {
            if (Time.FrameCount % DrawEvery == 0)
                game.Window.Draw();
        };
        List<(string Name, Func<Driver> Visit)> visits =
        [
            .. from entry in HallGames.All
               where entry.IsBuilt && entry != HallGames.Puzzles
               select (entry.Scene, (Func<Driver>)(() => game.Visit(entry, PlayTime))),
            .. from type in Enum.GetValues<GameType>()
               where type != GameType.UNKNOW
               select ($"{type}", (Func<Driver>)(() => game.VisitPuzzle(type, PlayTime))),
        ];
        visits.ForEach(entry => entry.Visit());
        game.EnterToyMenu();
        List<(string Name, Func<Driver> Visit)> toys =
        [
            .. from toy in ToysPlayer.AllToys
               select ($"{toy}", (Func<Driver>)(() => game.VisitToy(toy, ToyTime))),
        ];
        toys.ForEach(entry => entry.Visit());
        var memory = Figures.MemoryNow();
        Console.WriteLine($"\nMemory after visiting every game and toy: {memory:0} MB ({memory / bareMemory:0.0}x)\n");

        Console.WriteLine($"{"nodes/textures/bodies/joints/tweens MB",-34}{"first trip",28}{$"trip {Trips / 2}",28}{$"trip {Trips}",28}");
        TakeTrips(game, toys);
        game.FindWayHome();
        TakeTrips(game, visits);
    }

    private static void TakeTrips(Driver game, List<(string Name, Func<Driver> Visit)> visits)
    {
        foreach (var (name, visit) in visits)
        {
            var counts = Enumerable.Range(0, Trips).Select(_ => Count(visit())).ToList();
            Console.WriteLine($"{name,-34}{counts[0],28}{counts[Trips / 2 - 1],28}{counts[^1],28}");
        }
    }

    /// <summary>The counts, and the memory in use: a leak shows as memory that grows from trip to trip.</summary>
    private static string Count(Driver game) =>
        $"{Scenes.AllNodes.Count()}/{game.Window.TextureCount}/{Physics.BodyCount}/{Physics.JointCount}/{Tweens.LiveCount} {Figures.MemoryNow(),4:0}";
}
