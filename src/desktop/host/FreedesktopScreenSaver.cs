using Tmds.DBus.Protocol;

namespace Pastime.Desktop;

/// <summary>
/// The session's screen saver service, over the session bus. The service drops an inhibition when the connection that made it
/// closes, so the connection stays open while the screen is held. The calls run one after another, off the game's thread.
/// </summary>
internal sealed class FreedesktopScreenSaver : IScreenSaver
{
    public const string Service = "org.freedesktop.ScreenSaver";

    /// <summary>Where the service answers; some desktops serve only the short path.</summary>
    public static readonly string[] Paths = ["/org/freedesktop/ScreenSaver", "/ScreenSaver"];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly string? address;
    private readonly System.Threading.Lock gate = new();
    private Task work = Task.CompletedTask;
    private DBusConnection? connection;
    private (string Path, uint Cookie)? inhibition;

    /// <param name="address">The session bus; null where there is none.</param>
    public FreedesktopScreenSaver(string? address) => this.address = address;

    /// <summary>Whether the service holds the screen on for the game, once <see cref="Settled"/>.</summary>
    public bool IsHeld => inhibition is not null;

    /// <summary>Done when every call made so far has been answered or given up.</summary>
    public Task Settled
    {
        get
        {
            lock (gate)
                return work;
        }
    }

    public void Hold(string reason) => Then(() => Inhibit(reason));

    public void Release() => Then(UnInhibit);

    public void Dispose()
    {
        Then(Close);
        Settled.Wait(Patience);
    }

    private void Then(Func<Task> step)
    {
        lock (gate)
            work = work.ContinueWith(_ => Quietly(step), TaskScheduler.Default).Unwrap();
    }

    private static async Task Quietly(Func<Task> step)
    {
        try
        {
            await step().WaitAsync(Patience);
        }
        catch (Exception problem) when (problem is DBusExceptionBase or TimeoutException or IOException or ObjectDisposedException)
        {
            // No session bus, no service on it, or one that refuses: the desktop may blank the screen as it always did.
        }
    }

    private async Task Inhibit(string reason)
    {
        if (address is null || inhibition is not null)
            return;
        connection ??= new DBusConnection(address);
        await connection.ConnectAsync();
        foreach (var path in Paths)
        {
            try
            {
                var cookie = await connection.CallMethodAsync(InhibitCall(connection, path, reason), static (message, _) =>
                    message.GetBodyReader().ReadUInt32(), null);
                inhibition = (path, cookie);
                return;
            }
            catch (DBusErrorReplyException problem) when (path != Paths[^1] && IsNotServedThere(problem))
            {
            }
        }
    }

    private async Task UnInhibit()
    {
        if (inhibition is not var (path, cookie) || connection is null)
            return;
        inhibition = null;
        await connection.CallMethodAsync(UnInhibitCall(connection, path, cookie));
    }

    private Task Close()
    {
        connection?.Dispose();
        (connection, inhibition) = (null, null);
        return Task.CompletedTask;
    }

    private static bool IsNotServedThere(DBusErrorReplyException problem) =>
        problem.ErrorName is "org.freedesktop.DBus.Error.UnknownObject" or "org.freedesktop.DBus.Error.UnknownMethod";

    private static MessageBuffer InhibitCall(DBusConnection connection, string path, string reason)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, path, Service, "Inhibit", "ss");
        writer.WriteString(Device.AppName);
        writer.WriteString(reason);
        return writer.CreateMessage();
    }

    private static MessageBuffer UnInhibitCall(DBusConnection connection, string path, uint cookie)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, path, Service, "UnInhibit", "u");
        writer.WriteUInt32(cookie);
        return writer.CreateMessage();
    }
}
