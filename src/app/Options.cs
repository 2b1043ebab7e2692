namespace Pastime.App;

public enum Hall { Girl, Mini }

/// <summary>How the program is started. What is null is left to the settings and the saved state.</summary>
public record Options
{
    public Hall? Hall { get; init; }
    public string? Scene { get; init; }

    /// <summary>"zh" or "en".</summary>
    public string? Language { get; init; }

    public string? Data { get; init; }
    public bool NoHost { get; init; }
    public bool Developer { get; init; }
}

/// <summary>The program cannot start; the message says in one line what to do.</summary>
public class StartException(string message) : Exception(message);

/// <summary>Another copy of the program holds the data folder.</summary>
public sealed class AlreadyRunningException(string message) : StartException(message);
