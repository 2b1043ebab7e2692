using Pastime.App;

namespace Pastime.Pilot;

/// <summary>Everything that decides how a piloted run begins.</summary>
public sealed record Trip : Options
{
    public Trip()
    {
    }

    public Trip(Options options) : base(options)
    {
    }

    public int Seed { get; init; } = 1;

    /// <summary>The simulated date and time at the start.</summary>
    public DateTime UtcNow { get; init; } = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The trip that follows a restart: the same data and date, from the start scene unless one was given.</summary>
    internal Trip Resumed() => this with { Data = DataFolder.Root, UtcNow = Clock.UtcNow, Seed = Seed + 1 };
}

/// <summary>The game did not do what the player expected, or had a fault.</summary>
public sealed class PilotException(string message) : Exception(message);

/// <summary>A folder that is removed with all that it holds.</summary>
internal sealed class Scratch : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pastime-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
