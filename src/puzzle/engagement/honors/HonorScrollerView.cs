namespace Pastime.Puzzle;

/// <summary>Tells when the strip of grades is held and let go. A turn of the wheel counts as letting go.</summary>
public sealed class HonorScrollerView : Component, IPointerDown, IPointerUp, IWheel
{
    public event Action? pointerDownAction;
    public event Action? pointerUpAction;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => pointerDownAction?.Invoke();

    void IPointerUp.OnPointerUp(PointerEvent pointer) => pointerUpAction?.Invoke();

    void IWheel.OnWheel(PointerEvent pointer) => pointerUpAction?.Invoke();
}
