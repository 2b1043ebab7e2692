namespace Pastime.Arcade;

/// <summary>The pointer, less the presses that began on the interface: a tap on a button must not also fire a volley.</summary>
public sealed class FieldTouch : Component
{
    private bool beganOnField;

    public static Vector2 WorldPoint => Camera.Main!.ScreenToWorld(Input.PointerPosition).XY();

    public bool Pressed => beganOnField && Input.PointerPressed;
    public bool Held => beganOnField && Input.PointerHeld;
    public bool Released => beganOnField && Input.PointerReleased;

    public override int Order => -1;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            beganOnField = !Pointer.IsOverInterface;
    }
}
