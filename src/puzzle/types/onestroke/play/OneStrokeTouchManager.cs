namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>Knows whether the board is pressed, and leads the rubber line after the finger.</summary>
public sealed class OneStrokeTouchManager(Node gameAreaTransform) : Component, IPointerDown, IPointerUp
{
    private bool down;

    public static OneStrokeTouchManager instance { get; private set; } = null!;

    public void setPointDown(bool pointDown) => down = pointDown;

    public void OnPointerDown(PointerEvent pointer) => down = true;

    public void OnPointerUp(PointerEvent pointer) => down = false;

    public bool isInGameArea(Vector2 screenPoint) => Ui.Contains(gameAreaTransform, screenPoint);

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        // A node that is destroyed under the finger never hears it lift.
        down &= Input.PointerHeld;
        var line = OneStrokeFingerLineController.instance;
        if (down && OneStrokeLevelLoader.instance.getCurrentFingerNodeController()?.Node.Position is { } from)
            line.setLineRender(from, Camera.Main!.ScreenToWorld(Input.PointerPosition).WithZ(from.Z));
        else if (!down && !isInGameArea(Input.HoverPosition))
            line.clearLineRenderPos();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
