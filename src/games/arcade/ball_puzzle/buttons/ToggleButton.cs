/*
 * Keeps one of two nodes active and the other inactive; OnStart applies the value held by then,
 * which is false unless set.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Shows one of two buttons.</summary>
public sealed class ToggleButton(Node on, Node off) : Component
{
    public bool isOn
    {
        get;
        set => (field, on.Active, off.Active) = (value, value, !value);
    }

    public void Toggle() => isOn = !isOn;

    protected override void OnStart() => (on.Active, off.Active) = (isOn, !isOn);
}
