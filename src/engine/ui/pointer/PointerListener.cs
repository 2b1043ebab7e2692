/*
 * Turns pointer events on a node into signals that outside code can subscribe to. Each kind has
 * one slot in a shared array, which subscribers reach through the properties and the handler
 * methods reach through the same properties. PointerRouting asks Handles first and then calls the
 * matching interface method, which raises that kind's signal.
 */
namespace Pastime.Engine;

/// <summary>
/// Pointer events as signals, for wiring without a class: <c>node.Pointer().Down.Add(e => ...)</c>. Unheard kinds bubble
/// on.
/// </summary>
public sealed class PointerListener
    : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit, IDragBegin, IDrag, IDragEnd, IDrop, IWheel
{
    /// <summary>
    /// Sized by Wheel, so a kind numbered above Wheel would fall outside the array.
    /// </summary>
    private readonly Signal<PointerEvent>?[] signals = new Signal<PointerEvent>?[(int)PointerEventKind.Wheel + 1];

    public Signal<PointerEvent> Down => On(PointerEventKind.Down);
    public Signal<PointerEvent> Up => On(PointerEventKind.Up);
    public Signal<PointerEvent> Click => On(PointerEventKind.Click);
    public Signal<PointerEvent> Enter => On(PointerEventKind.Enter);
    public Signal<PointerEvent> Exit => On(PointerEventKind.Exit);
    public Signal<PointerEvent> DragBegin => On(PointerEventKind.DragBegin);
    public Signal<PointerEvent> Drag => On(PointerEventKind.Drag);
    public Signal<PointerEvent> DragEnd => On(PointerEventKind.DragEnd);
    public Signal<PointerEvent> Drop => On(PointerEventKind.Drop);
    public Signal<PointerEvent> Wheel => On(PointerEventKind.Wheel);

    /// <summary>
    /// Creates the signal on first request and returns the same one afterwards, so subscribing and
    /// raising meet on one object.
    /// </summary>
    public Signal<PointerEvent> On(PointerEventKind kind) => signals[(int)kind] ??= new();

    /// <summary>
    /// Reads the slot without creating a signal. A signal whose listeners have all been removed
    /// counts as unheard too, so the event can go to a parent.
    /// </summary>
    bool IPointerHandler.Handles(PointerEventKind kind) => signals[(int)kind] is { Count: > 0 };

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Down.Raise(pointer);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Up.Raise(pointer);

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Click.Raise(pointer);

    void IPointerEnter.OnPointerEnter(PointerEvent pointer) => Enter.Raise(pointer);

    void IPointerExit.OnPointerExit(PointerEvent pointer) => Exit.Raise(pointer);

    void IDragBegin.OnDragBegin(PointerEvent pointer) => DragBegin.Raise(pointer);

    void IDrag.OnDrag(PointerEvent pointer) => Drag.Raise(pointer);

    void IDragEnd.OnDragEnd(PointerEvent pointer) => DragEnd.Raise(pointer);

    void IDrop.OnDrop(PointerEvent pointer) => Drop.Raise(pointer);

    void IWheel.OnWheel(PointerEvent pointer) => Wheel.Raise(pointer);
}
