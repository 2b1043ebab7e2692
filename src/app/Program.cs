using System.CommandLine;
using Pastime.Desktop;

namespace Pastime.App;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Pastime: casual games and puzzles in one window.");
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
            window.Run();
            return 0;
        }
        catch (Exception problem) when (problem is StartException or WindowException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
