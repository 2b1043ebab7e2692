namespace Pastime.Engine;

/// <summary>The engine's own analytics: events by name, handed to the host, which counts them or writes them down.</summary>
public static class Analytics
{
    public const string CustomEventCall = "analyticsCustomEvent";

    public static void CustomEvent(string name) => Host.TryCall(CustomEventCall, name);
}
