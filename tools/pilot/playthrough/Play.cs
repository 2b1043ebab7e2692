using Pastime.App;

namespace Pastime.Pilot;

/// <summary>
/// A play-through for a test. Each run happens in a process of its own, so it starts from fresh static state, and all runs of
/// one <see cref="Play"/> share a data folder and a clock. Variables that a lambda captures travel there and back if JSON can
/// hold them.
/// </summary>
/// <example><code>
/// Play.From("Tower").With(() => Prefs.SetInt("Coin", 50))
///     .Run(game => game.Tap("Revive").Tap("Confirm"))
///     .Restart(game => Assert.Equal(30, Prefs.GetInt("Coin")));
/// </code></example>
public sealed class Play
{
    private const float HallSettleTime = 1.2f;

    private static readonly Scratch folders = new();

    private Trip trip;
    private Action? prepare;

    static Play() => AppDomain.CurrentDomain.ProcessExit += (_, _) => folders.Dispose();

    public Play(Trip trip) => this.trip = trip with { Data = trip.Data ?? Path.Combine(folders.Path, Path.GetRandomFileName()) };

    /// <summary>The data folder, for a test that damages a file between runs.</summary>
    public string Data => trip.Data!;

    /// <summary>Starts in a scene, as <c>--scene</c> does.</summary>
    public static Play From(string scene, int seed = 1) => new(new Trip { Scene = scene, Seed = seed });

    /// <summary>Starts as a player does, and hands over when the hall is showing.</summary>
    public static Play FromHall(Hall hall = Hall.Girl, int seed = 1) => new(new Trip { Hall = hall, Seed = seed });

    /// <summary>Sets preferences or settings for the next run, before its first scene.</summary>
    public Play With(Action setUp)
    {
        prepare = setUp;
        return this;
    }

    public Play Run(Action<Driver> steps)
    {
        trip = Worker.Run(trip, prepare, steps);
        prepare = null;
        return this;
    }

    /// <summary>Starts the program again on what the last run saved.</summary>
    public Play Restart(Action<Driver> steps) => Run(steps);

    internal static void WaitForHall(Driver game)
    {
        if (game.Trip.Scene is null)
            game.WaitUntil(() => game.Scene != Launcher.StartScene).Wait(HallSettleTime);
    }
}
