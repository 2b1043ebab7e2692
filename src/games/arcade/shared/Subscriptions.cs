namespace Pastime.Arcade;

/// <summary>Lets a component list its handlers once, for both <c>OnEnable</c> and <c>OnDisable</c>.</summary>
public static class Subscriptions
{
    public static void AddAll(this (Signal Signal, Action Handler)[] subscriptions)
    {
        foreach (var (signal, handler) in subscriptions)
            signal.Add(handler);
    }

    public static void RemoveAll(this (Signal Signal, Action Handler)[] subscriptions)
    {
        foreach (var (signal, handler) in subscriptions)
            signal.Remove(handler);
    }
}
