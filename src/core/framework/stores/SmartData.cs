namespace Pastime.Core;

/// <summary>An observable record. Setters only queue it; its listeners hear once, after all other work of the frame.</summary>
public class SmartData(object? data = null)
{
    private static readonly List<SmartData> changed_data_list = [];

    // Replaced at each change, so that a notification walks the listeners it began with.
    private Action[] actions = [];

    public object? Data
    {
        get;
        set => Set(ref field, value);
    } = data;

    public bool V
    {
        get;
        set => Set(ref field, value);
    }

    public int IntV
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Notifies the changed records. What their listeners change meanwhile is not announced, now or later.</summary>
    public static void UpdateCheck()
    {
        var queued = changed_data_list.Count;
        for (var i = 0; i < queued; i++)
            changed_data_list[i].Notify();
        changed_data_list.Clear();
    }

    public static void AddChangedData(SmartData data)
    {
        if (!changed_data_list.Contains(data))
            changed_data_list.Add(data);
    }

    /// <returns>The key for <see cref="UnListen"/>, or none if the action listens already.</returns>
    public Action? Listen(Action action)
    {
        if (actions.Contains(action))
        {
            Log.Error("重复Listen SmartData");
            return null;
        }
        actions = [.. actions, action];
        return action;
    }

    public void UnListen(Action? action) => actions = [.. actions.Where(each => each != action)];

    public void Notify()
    {
        foreach (var action in actions)
            action();
    }

    public virtual void OnChangedEvent() => AddChangedData(this);

    /// <summary>Stores the value and marks the record changed, also if the value is the same.</summary>
    protected void Set<T>(ref T field, T value)
    {
        field = value;
        OnChangedEvent();
    }

    /// <summary>The same for a value that lives in the preferences.</summary>
    protected void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        OnChangedEvent();
    }
}
