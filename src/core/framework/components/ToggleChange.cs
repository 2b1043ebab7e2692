namespace Pastime.Core;

/// <summary>Base of the components that follow the toggle on their node.</summary>
public class ToggleChange : Component
{
    /// <summary>Also react once at the start, whatever <see cref="onCall"/> and <see cref="offCall"/> say.</summary>
    public bool initCall;
    public bool onCall = true;
    public bool offCall = true;

    public void OnValueListen(bool isOn)
    {
        if (isOn ? onCall : offCall)
            OnValueChanged(isOn);
    }

    protected virtual void OnValueChanged(bool isOn) { }

    protected override void OnStart()
    {
        var toggle = Node.Get<Toggle>();
        toggle.Changed.Add(OnValueListen);
        if (initCall)
            OnValueChanged(toggle.IsOn);
    }
}

/// <summary>Shows some nodes while the toggle is on, and others while it is off.</summary>
public sealed class ToggleActive : ToggleChange
{
    public List<Node> onList = [];
    public List<Node> offList = [];

    protected override void OnValueChanged(bool isOn)
    {
        onList.ForEach(node => node.Active = isOn);
        offList.ForEach(node => node.Active = !isOn);
    }
}

public delegate void UIToggleClick(bool isOn);

/// <summary>Passes the toggle's changes on to a listener.</summary>
public sealed class ToggleEvent : ToggleChange
{
    public UIToggleClick? selEvent;

    protected override void OnValueChanged(bool isOn) => selEvent?.Invoke(isOn);
}
