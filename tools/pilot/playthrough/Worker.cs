using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading;

namespace Pastime.Pilot;

/// <summary>Runs steps against a freshly started program in a child process, which is the only way to get fresh static state.</summary>
internal static class Worker
{
    public const string Command = "--worker";

    private static readonly SemaphoreSlim places = new(Environment.ProcessorCount);

    /// <returns>The trip that goes on where this one ended.</returns>
    /// <param name="live">Lets the child write to this console and use its screen; otherwise its output is shown only on failure.</param>
    public static Trip Run(Trip trip, Action? prepare, Action<Driver> steps, bool live = false)
    {
        var after = trip;
        Fork(
            () =>
            {
                var game = new Driver(trip, prepare);
                using (game)
                {
                    if (!live)
                        Play.WaitForHall(game);
                    steps(game);
                    after = trip.Resumed();
                }

                game.ThrowOnFault();
            },
            steps.Method.Module.Assembly,
            live);
        return after;
    }

    /// <summary>Runs a lambda in a child process, and takes over what it did to the variables that it captured.</summary>
    public static void Fork(Action work, Assembly? caller = null, bool live = false)
    {
        using var scratch = new Scratch();
        var file = Path.Combine(scratch.Path, "work.json");
        var order = Closure.Pack(work);
        File.WriteAllText(file, order.ToJsonString());

        places.Wait();
        try
        {
            using var child = Process.Start(StartInfo(caller ?? Assembly.GetEntryAssembly()!, file, live))!;
            var output = live ? null : child.StandardOutput.ReadToEndAsync();
            var errors = child.StandardError.ReadToEnd();
            child.WaitForExit();
            if (child.ExitCode != 0)
                throw new PilotException((errors + output?.Result).TrimEnd());
        }
        finally
        {
            places.Release();
        }

        if (work.Target is not null)
            Closure.UnpackVariables(work.Target, JsonNode.Parse(File.ReadAllText(file))!, unlessAsIn: order["captured"]);
    }

    /// <summary>The child's side.</summary>
    public static int Serve(string file)
    {
        var work = (Action)Closure.Unpack(JsonNode.Parse(File.ReadAllText(file))!, typeof(Action));
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(Describe(exception));
            return 1;
        }

        File.WriteAllText(file, JsonSerializer.Serialize(work.Target is null ? [] : Closure.PackVariables(work.Target)));
        return 0;
    }

    // The pilot's own frames say nothing of where a play-through went wrong.
    private static string Describe(Exception exception) => exception is PilotException or App.StartException
        ? string.Join('\n', [exception.Message, .. CallerFrames(exception)])
        : exception.ToString();

    private static IEnumerable<string> CallerFrames(Exception exception) => (exception.StackTrace ?? "").Split('\n')
        .Where(frame => frame.Contains(".Tests.") || frame.Contains(".Pilot.Games."));

    private static ProcessStartInfo StartInfo(Assembly caller, string file, bool live)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = !live, RedirectStandardError = true };
        var dependencies = Path.ChangeExtension(caller.Location, ".deps.json");
        foreach (var argument in (string[])["exec", "--depsfile", dependencies, typeof(Worker).Assembly.Location, Command, file])
            info.ArgumentList.Add(argument);
        if (!live)
            info.Environment[Display.HeadlessVariable] = "1";
        return info;
    }
}
