namespace Pastime.Engine;

/// <summary>
/// What buttons, toggles and the like share: they can be pressed and disabled, and look it. A disabled one still blocks.
/// </summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    internal static readonly Color DisabledTint = new(0.92f, 0.92f, 0.92f, 0.75f);

    private bool held;

    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and not locked by a group above it.</summary>
    public bool IsUsable => IsRunning && Interactable && Group.AllowsInteraction(Node);

    /// <summary>Whether the control and all in it turn grey while it is not interactable.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>Tints the control and all in it while pressed; white for none.</summary>
    public Color PressedTint { get; set; } = new(0.9f, 0.9f, 0.92f);

    /// <summary>The pointer went down on the control, is still held and is over it.</summary>
    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PressChanged.Raise(value);
        }
    }

    /// <summary>
    /// For feedback such as sinking. Every true is followed by a false, also when the control is hidden meanwhile.
    /// </summary>
    public Signal<bool> PressChanged { get; } = new();

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;
        IsPressed = held = true;
        OnPress(pointer);
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => IsPressed = held = false;

    void IPointerEnter.OnPointerEnter(PointerEvent pointer) => IsPressed = held;

    void IPointerExit.OnPointerExit(PointerEvent pointer) => IsPressed = false;

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            OnClick();
    }

    protected bool Accepts(PointerEvent pointer) => pointer.Button == Key.MouseLeft && IsUsable;

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnClick() { }

    protected override void OnDisable() => IsPressed = held = false;
}

/// <summary>A control that holds a value.</summary>
public abstract class Control<T>(T initial) : Control
{
    private T value = initial;

    /// <summary>Raised when the value changes, whether by the player or by code.</summary>
    public Signal<T> Changed { get; } = new();

    public T Value
    {
        get => value;
        set => Set(value, quietly: false);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(T wanted) => Set(wanted, quietly: true);

    protected override void OnEnable() => Show();

    /// <summary>The nearest value that the control allows.</summary>
    protected virtual T Limit(T wanted) => wanted;

    /// <summary>Makes the control's parts show the value.</summary>
    protected abstract void Show();

    /// <summary>Runs once the new value shows, before listeners hear of it.</summary>
    protected virtual void OnChanged(bool quietly) { }

    private void Set(T wanted, bool quietly)
    {
        wanted = Limit(wanted);
        if (EqualityComparer<T>.Default.Equals(value, wanted))
            return;
        value = wanted;
        Show();
        OnChanged(quietly);
        if (!quietly)
            Changed.Raise(wanted);
    }
}
