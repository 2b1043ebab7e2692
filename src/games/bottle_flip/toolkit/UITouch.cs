namespace Pastime.BottleFlip;

/// <summary>A touch area that acts as the finger lands, not when it lifts.</summary>
public sealed class UITouch : Component, IPointerDown
{
    public Action? OnClick { get; set; }

    public void OnPointerDown(PointerEvent e) => OnClick?.Invoke();
}
