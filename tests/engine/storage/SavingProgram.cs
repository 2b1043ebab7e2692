using System.Diagnostics;

namespace Pastime.Engine.Tests;

/// <summary>This assembly run as a program: it does nothing but save, so that a test can kill it in the middle.</summary>
internal static class SavingProgram
{
    public const string CountKey = "count";

    public static Process Start(string folder, bool obeyPermissions = false)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = [dotnet, typeof(SavingProgram).Assembly.Location, folder];
        // The superuser writes anywhere unless it gives up that power.
        if (obeyPermissions && Environment.IsPrivilegedProcess)
            command = ["setpriv", "--bounding-set=-dac_override", .. command];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        return Process.Start(start)!;
    }

    private static void Main(string[] arguments)
    {
        Services.Start(arguments[0]);
        Prefs.SetString("ballast", new string('x', 1 << 20));
        for (var left = 1000; left > 0; left--)
        {
            Prefs.SetInt(CountKey, Prefs.GetInt(CountKey) + 1);
            Prefs.Flush();
            Console.WriteLine(Prefs.GetInt(CountKey));
        }
    }
}
