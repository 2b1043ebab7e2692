namespace Pastime.Relief.Merge;

/// <summary>Turns the primary pointer into drags of the items under it.</summary>
public sealed class DragManager : Component
{
    public static DragManager? Instance { get; private set; }

    public Node? DragItem { get; private set; }

    public required LayerMask ItemLayerMask { get; init; }

    /// <summary>Radius of the pick ray.</summary>
    public float DragWidth { get; set; } = 0.25f;

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Node.DestroyNow();
            return;
        }
        Instance = this;
    }

    protected override void OnDisable() => Release();

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && !GameHelper.IsPointerOverGameObject() && Camera.Main is { } camera)
        {
            var ray = camera.ScreenRay(Input.PointerPosition);
            if (Physics3D.SphereCast(ray, DragWidth, layers: ItemLayerMask) is { } hit
                && hit.Collider.Node.Find<Drag>() is { IsLocked: false } drag)
            {
                DragItem = drag.Node;
                drag.DragStart();
            }
        }
        // The press in hand, not the button: a question that held play still (the quit question) let go of it, though the button
        // may still be down or have come up unseen, and the item is let go once play goes on.
        var held = Pointer.Primary.IsHeld;
        if (held && DragItem.IsAlive())
            DragItem.Find<Drag>()?.Draging();
        if (!held)
            Release();
    }

    private void Release()
    {
        if (DragItem.IsAlive())
            DragItem.Find<Drag>()?.DragEnd();
        DragItem = null;
    }
}
