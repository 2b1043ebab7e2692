namespace Pastime.Core.QuintarFrameWork;

public interface IEventListener
{
    /// <summary>Higher values are asked first; equal ones in the order of adding.</summary>
    int EventPriority { get; }

    /// <returns>True to consume the event, so that no later listener is asked.</returns>
    bool HandlerEvent(EventDefine id, object? param1, object? param2);
}
