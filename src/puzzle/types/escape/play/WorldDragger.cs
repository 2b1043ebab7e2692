namespace Pastime.Puzzle.Types.Escape;

/// <summary>An element of the interface that takes its drags as points of the world.</summary>
public abstract class WorldDragger : Component, IDragBegin, IDrag, IDragEnd
{
    public void OnDragBegin(PointerEvent pointer) => Begin(InWorld(pointer));

    public void OnDrag(PointerEvent pointer) => Move(InWorld(pointer));

    public void OnDragEnd(PointerEvent pointer) => End(InWorld(pointer));

    protected abstract void Begin(Vector3 position);

    protected abstract void Move(Vector3 position);

    protected abstract void End(Vector3 position);

    private static Vector3 InWorld(PointerEvent pointer) => Camera.Main!.ScreenToWorld(pointer.Position).WithZ(0);
}
