using System.CommandLine;
using Pastime.Desktop;

namespace Pastime.App;

internal static class Program
{
    /// <summary>The share of the desktop that the already-running notice takes.</summary>
    private const float NoticeShare = 0.45f;

    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Pastime: casual games, puzzles and toys in one window.");
        CommandLine.AddOptions(root);
        root.SetAction(result => Play(CommandLine.Read(result)));
        return CommandLine.Run(root, arguments);
    }

    private static int Play(Options options)
    {
        try
        {
            Launcher.Start(options);
            using var window = Window.Open();
            using var speaker = new Speaker();
            using var awake = new ScreenAwake();
            window.Run();
            return 0;
        }
        catch (AlreadyRunningException problem)
        {
            Console.Error.WriteLine(problem.Message);
            TellAlreadyRunning();
            return 1;
        }
        catch (Exception problem) when (problem is StartException or WindowException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    // Someone who started the program from a desktop icon sees no terminal, so the answer comes in a small window of its own.
    private static void TellAlreadyRunning()
    {
        try
        {
            SystemDialogs.TellAlreadyRunning();
            using var window = Window.Open(NoticeShare);
            window.Run();
        }
        catch (WindowException)
        {
        }
    }
}
