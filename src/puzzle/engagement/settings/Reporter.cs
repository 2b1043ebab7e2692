namespace Pastime.Puzzle;

/// <summary>The hidden log viewer: the latest lines of the game's log, gathered from its first opening on.</summary>
public sealed class Reporter(Label output) : Component
{
    public const string TemplatePath = "View/Reporter";

    private const int KeptLines = 60;
    private const int LongestLine = 200;

    private readonly Queue<string> lines = [];
    private bool hasNews;

    protected override void OnCreate()
    {
        // The start scene switches the log off, which would leave nothing to view.
        Log.Enabled = true;
        Log.Written += Note;
        Log.Info($"Cogmosa V{Device.AppVersion}, {Device.SystemName}");
    }

    protected override void OnDestroy() => Log.Written -= Note;

    protected override void OnLateUpdate()
    {
        if (!hasNews)
            return;
        hasNews = false;
        output.Text = string.Join('\n', lines.Reverse());
    }

    private void Note(LogLevel level, string message)
    {
        lines.Enqueue($"{Clock.Now:HH:mm:ss} {level}: {message[..Math.Min(message.Length, LongestLine)]}");
        if (lines.Count > KeptLines)
            lines.Dequeue();
        hasNews = true;
    }
}
