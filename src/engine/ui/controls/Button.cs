namespace Pastime.Engine;

public sealed class Button : Control
{
    public Button(Action? onClick = null)
    {
        if (onClick is not null)
            Clicked.Add(onClick);
    }

    public Button() : this(null)
    {
    }

    public Signal Clicked { get; } = new();

    /// <summary>Does what a tap does, which is nothing unless the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Raise();
    }

    protected override void OnClick() => Clicked.Raise();
}
