/*
 * Stores the actions for one kind of advert and picks which to run from the event's name. BaseAds
 * fills the slots before a request, and onEvent empties the one-time slots through Once.
 */
namespace Pastime.Core.Morvet.Ads;

public interface IListener
{
    void onEvent(string adtype, string eventName, string paramString);
}

/// <summary>The actions that wait for one kind of advert. Close and error stay set; the others run once.</summary>
public class BaseListener : IListener
{
    /// <summary>
    /// These are fields because Once.Run takes its slot by reference, which a property does not
    /// allow.
    /// </summary>
    private Action? finished;
    private Action? success;
    private Action? failed;

    public Action? CloseCallBack { get; set; }

    public Action? ErrorCallBack { get; set; }

    public Action? FinishedCallBack { get => finished; set => finished = value; }

    public Action? SucessCallBack { get => success; set => success = value; }

    public Action? FailedCallBack { get => failed; set => failed = value; }

    public virtual void onEvent(string adtype, string eventName, string paramString)
    {
        Log.Info($"{adtype}       eventName == {eventName}paramString={paramString}");
        switch (eventName)
        {
            // With no close action set, the event matches no case and leaves just the first log
            // line.
            case "Close" when CloseCallBack != null:
                Log.Info(adtype + "    onClose ");
                CloseCallBack();
                break;
            case "Error":
                ErrorCallBack?.Invoke();
                break;
            case "Finished":
                Once.Run(ref finished);
                break;
            case "Reward":
                // Only the exact text "true" counts as success; "True" runs the failed action. The
                // slot that was not chosen stays set.
                Once.Run(ref paramString == "true" ? ref success : ref failed);
                break;
        }
    }

    internal void WatchLoad(Action? error, Action? close) => (ErrorCallBack, CloseCallBack) = (error, close);
}
