/*
 * Checks that ScreenAwake turns the Screen.NeverSleeps flag into hold and release calls on the
 * screen saver service. PrivateBus starts a bus daemon for the test, Serve puts a StandIn on it
 * that records calls, and FreedesktopScreenSaver talks to that address. The saver works in the
 * background, so a test awaits Settled after a change before it looks at IsHeld. Where dbus-daemon
 * is missing, the bus is null and the tests marked BusFact or BusTheory are skipped.
 */
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Pastime.Desktop.Tests;

/// <summary>Keeping the screen awake through the session's screen saver service, on a private bus with a stand-in service.</summary>
public sealed class ScreenAwakeTests : IDisposable
{
    private const uint Cookie = 7;

    private readonly PrivateBus? bus = PrivateBus.Start();
    private readonly List<DBusConnection> services = [];

    /// <summary>
    /// Set before a ScreenAwake exists, so its first request comes from the state it finds and not
    /// from a change.
    /// </summary>
    public ScreenAwakeTests() => Screen.NeverSleeps = true;

    public void Dispose()
    {
        // Connections go before the daemon they talk to. The flag is static and would otherwise
        // leak into the next test.
        services.ForEach(service => service.Dispose());
        bus?.Dispose();
        Screen.NeverSleeps = false;
    }

    [BusTheory]
    [InlineData("/org/freedesktop/ScreenSaver")]
    [InlineData("/ScreenSaver")]
    public async Task The_screen_is_held_while_the_game_asks_and_given_back_when_it_closes(string servedAt)
    {
        var standIn = await Serve(servedAt);
        var held = $"Inhibit Pastime: {ScreenAwake.Reason}";
        var saver = new FreedesktopScreenSaver(bus!.Address);
        using (new ScreenAwake(saver))
        {
            await saver.Settled;
            Assert.True(saver.IsHeld);
            Assert.Equal([held], standIn.Calls);

            Screen.NeverSleeps = false;
            await saver.Settled;
            Assert.False(saver.IsHeld);
            Screen.NeverSleeps = true;
            await saver.Settled;
            Assert.True(saver.IsHeld);
        }

        // Nothing is awaited after the using block, so Dispose itself must finish the release.
        Assert.False(saver.IsHeld);
        // The service gave out 7, and that number has to come back in both releases.
        Assert.Equal([held, $"UnInhibit {Cookie}", held, $"UnInhibit {Cookie}"], standIn.Calls);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nonexistent/bus")]
    public async Task Without_a_session_bus_the_game_carries_on(string? address) => await CarriesOnWithout(address);

    [BusFact]
    public async Task Without_a_screen_saver_service_on_the_bus_the_game_carries_on() => await CarriesOnWithout(bus!.Address);

    private static async Task CarriesOnWithout(string? address)
    {
        var saver = new FreedesktopScreenSaver(address);
        using (new ScreenAwake(saver))
        {
            await saver.Settled;
            Assert.False(saver.IsHeld);
            Screen.NeverSleeps = false;
            await saver.Settled;
        }

        // Failure to reach the service must stay inside the saver: Settled ends without an
        // exception even after the flag has changed.
        Assert.True(saver.Settled.IsCompletedSuccessfully);
    }

    private async Task<StandIn> Serve(string path)
    {
        var service = new DBusConnection(bus!.Address);
        services.Add(service);
        await service.ConnectAsync();
        var standIn = new StandIn(path);
        // The handler goes in before the name is claimed, so a client that finds the service also
        // finds an answer.
        service.AddMethodHandler(standIn);
        await service.RequestNameAsync(FreedesktopScreenSaver.Service);
        return standIn;
    }

    /// <summary>Answers as a desktop's screen saver does, and keeps what it was asked.</summary>
    private sealed class StandIn(string path) : IPathMethodHandler
    {
        private readonly List<string> calls = [];

        public string Path => path;

        public bool HandlesChildPaths => false;

        public IReadOnlyList<string> Calls
        {
            get
            {
                // Calls may arrive on another thread than the test's, so the list is copied under
                // the lock that Record takes.
                lock (calls)
                    return [.. calls];
            }
        }

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var reader = context.Request.GetBodyReader();
            switch (context.Request.MemberAsString)
            {
                case "Inhibit":
                    // Tuple parts are evaluated left to right, matching the order in the message:
                    // application, then reason.
                    var (application, reason) = (reader.ReadString(), reader.ReadString());
                    Record($"Inhibit {application}: {reason}");
                    Reply(context, "u", Cookie);
                    break;
                case "UnInhibit":
                    Record($"UnInhibit {reader.ReadUInt32()}");
                    Reply(context, "", null);
                    break;
                default:
                    context.ReplyUnknownMethodError();
                    break;
            }

            return ValueTask.CompletedTask;
        }

        private static void Reply(MethodContext context, string signature, uint? value)
        {
            // The signature must fit what is written: "u" for the cookie, empty for a reply
            // without a value.
            using var writer = context.CreateReplyWriter(signature);
            if (value is { } number)
                writer.WriteUInt32(number);
            context.Reply(writer.CreateMessage());
        }

        private void Record(string call)
        {
            lock (calls)
                calls.Add(call);
        }
    }
}

/// <summary>A session bus of the test's own, so that no desktop's screen saver is touched.</summary>
internal sealed class PrivateBus : IDisposable
{
    private readonly Process daemon;

    private PrivateBus(Process daemon, string address) => (this.daemon, Address) = (daemon, address);

    /// <summary>The bus daemon's program, or null where it is not installed.</summary>
    public static string? Daemon { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Select(folder => Path.Combine(folder, "dbus-daemon")).FirstOrDefault(File.Exists);

    public string Address { get; }

    public static PrivateBus? Start()
    {
        if (Daemon is null)
            return null;
        // Without forking, the started process is the daemon itself, so Dispose can kill it. The
        // address is printed to descriptor 1, the redirected output.
        var daemon = Process.Start(new ProcessStartInfo(Daemon, "--session --nofork --print-address=1")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        daemon.ErrorDataReceived += (_, _) => { };
        // Keeps the error pipe drained; a full one would block the daemon.
        daemon.BeginErrorReadLine();
        // Waits for the daemon's first line, which is null if it exits without printing.
        var address = daemon.StandardOutput.ReadLine();
        if (string.IsNullOrEmpty(address))
            throw new InvalidOperationException("The bus daemon gave no address.");
        return new PrivateBus(daemon, address);
    }

    public void Dispose()
    {
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
    }
}

/// <summary>A test that needs a private session bus.</summary>
public sealed class BusFactAttribute : FactAttribute
{
    /// <summary>
    /// A null reason lets the test run.
    /// </summary>
    public override string? Skip => PrivateBus.Daemon is null ? "Needs dbus-daemon for a private session bus." : null;
}

/// <inheritdoc cref="BusFactAttribute"/>
public sealed class BusTheoryAttribute : TheoryAttribute
{
    public override string? Skip => PrivateBus.Daemon is null ? "Needs dbus-daemon for a private session bus." : null;
}
