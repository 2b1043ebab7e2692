namespace Pastime.Engine;

public sealed class Toggle(bool isOn) : Control<bool>(isOn)
{
    public Toggle() : this(false)
    {
    }

    public bool IsOn
    {
        get => Value;
        set => Value = value;
    }

    /// <summary>Active while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public Node? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            OnChanged(quietly: true);
        }
    }

    protected override void OnClick()
    {
        // The one that is on in a group goes off only when another comes on.
        if (!IsOn || Group is null)
            IsOn = !IsOn;
    }

    protected override void OnDestroy() => Group = null;

    protected override void Show()
    {
        OnMark?.Active = IsOn;
        OffMark?.Active = !IsOn;
    }

    protected override void OnChanged(bool quietly)
    {
        if (IsOn)
            Group?.SwitchOff(except: this, quietly);
    }
}

/// <summary>Keeps at most one of its toggles on. The old one hears that it is off before the new one hears that it is on.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? Selected => Members.Find(toggle => toggle.IsOn && toggle.IsAlive());

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOff(Toggle? except, bool quietly)
    {
        foreach (var toggle in Members.Where(toggle => toggle != except).ToArray())
        {
            if (quietly)
                toggle.SetQuietly(false);
            else
                toggle.IsOn = false;
        }
    }
}
