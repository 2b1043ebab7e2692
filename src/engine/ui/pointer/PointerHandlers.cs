namespace Pastime.Engine;

/// <summary>A component that takes pointer events. Implement the interfaces that derive from this one.</summary>
public interface IPointerHandler
{
    /// <summary>False lets an event of this kind pass on to the parents, as if the interface were not implemented.</summary>
    bool Handles(PointerEventKind kind) => true;
}

public enum PointerEventKind { Down, Up, Click, Enter, Exit, DragBegin, Drag, DragEnd, Drop, Wheel }

public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told to the pressed node, wherever the pointer is by then.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same node, with no drag taken by another node in between.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told to the node under the pointer and to all its parents, also while a button is held.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragBegin : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer);
}

public interface IDrag : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IDragEnd : IPointerHandler
{
    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Told to the node under the pointer when a drag ends over it.</summary>
public interface IDrop : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheel : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
