namespace Pastime.Engine;

/// <summary>The program around the games, which serves adverts, switches, notifications and quitting.</summary>
public interface IHost
{
    /// <summary>Takes a call by method name and gives its result, if it has one. Throws when it cannot serve the call.</summary>
    object? Call(string method, object?[] arguments);
}

/// <summary>The games' side of the host channel. With a host attached the program counts as running on the device.</summary>
public static class Host
{
    /// <summary>The host in use; null off the device.</summary>
    public static IHost? Current { get; set; }

    public static bool IsAttached => Current != null;

    /// <summary>Calls a host method; off the device nothing happens. A failing call throws.</summary>
    public static void Call(string method, params object?[] arguments) => Current?.Call(method, arguments);

    /// <summary>Like <see cref="Call"/>, but a failing call only logs "err:" and the method's name, and gives false.</summary>
    public static bool TryCall(string method, params object?[] arguments) => Guarded(method, failed: false, () =>
    {
        Call(method, arguments);
        return true;
    });

    /// <summary>Asks the host for a value. <paramref name="fallback"/> stands in off the device and when the call fails.</summary>
    public static T Ask<T>(string method, T fallback) => Ask(method, fallback, fallback);

    /// <summary>Asks the host for a value. An answer of another type is a failure, logged as by <see cref="TryCall"/>.</summary>
    public static T Ask<T>(string method, T offDevice, T failed) =>
        Current is { } host ? Guarded(method, failed, () => (T)host.Call(method, [])!) : offDevice;

    private static T Guarded<T>(string method, T failed, Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception)
        {
            Log.Error("err:" + method);
            return failed;
        }
    }
}
