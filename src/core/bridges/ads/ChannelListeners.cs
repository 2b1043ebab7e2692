namespace Pastime.Core.Morvet.Ads;

/// <summary>Ignores every event.</summary>
public abstract class SilentListener : IListener
{
    public void onEvent(string adtype, string eventName, string paramString) { }
}

/// <summary>Logs that an advert was closed.</summary>
public abstract class CloseLoggingListener : IListener
{
    public void onEvent(string adtype, string eventName, string paramString)
    {
        if (eventName == "onAdClose")
            Log.Info(adtype + "       eventName == onAdClose");
    }
}

/// <summary>Logs every event in place of running its actions.</summary>
public abstract class LoggingListener : BaseListener
{
    public override void onEvent(string adtype, string eventName, string paramString) =>
        Log.Info($"{adtype}       eventName :{eventName}");
}
