/*
 * Works out the user's locale on the first read of the name and keeps it, asking each platform in
 * its own way and tidying the raw answer or falling back to the default.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>Asks the system for the user's locale, which the runtime does not know because it runs in the invariant culture.</summary>
internal static class SystemLocale
{
    public const string Default = "en-US";

    private const int LongestWindowsName = 85;

    /// <summary>
    /// The first non-empty one wins, even if it is "C", which ends as the default; of "de:fr" only
    /// "de" is kept.
    /// </summary>
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Name => field ??= Tidy(
        OperatingSystem.IsWindows() ? OfWindows()
        : OperatingSystem.IsMacOS() ? OfMac()
        : Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)));

    /// <summary>Turns a name such as "zh_CN.UTF-8" into "zh-CN".</summary>
    private static string Tidy(string? raw) =>
        raw?.Trim().Split('.', '@', ':')[0].Replace('_', '-') is { } name and not ("" or "C" or "POSIX") ? name : Default;

    private static string OfWindows()
    {
        var name = new char[LongestWindowsName];
        // The returned length counts the closing null, so "en-US" gives 6 and 5 are kept; a
        // failure gives 0, hence the clamp, and ends as the default.
        return new string(name, 0, Math.Max(0, GetUserDefaultLocaleName(name, name.Length) - 1));
    }

    private static string? OfMac()
    {
        var command = new ProcessStartInfo("/usr/bin/defaults", "read -g AppleLocale") { RedirectStandardOutput = true };
        using var query = Process.Start(command);
        return query?.StandardOutput.ReadToEnd();
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int length);
}
