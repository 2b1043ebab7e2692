namespace Pastime.Arcade;

/// <summary>
/// The pointer, less the presses that began on the interface: a tap on a button must not also fire a volley. A press that a
/// question over play let go of is over: it is told once as let go, and its later lift is no release.
/// </summary>
public sealed class FieldTouch : Component
{
    private bool inHand;

    public static Vector2 WorldPoint => Camera.Main!.ScreenToWorld(Input.PointerPosition).XY();

    public bool Pressed => inHand && Input.PointerPressed;
    public bool Held => inHand && Input.PointerHeld;
    public bool Released => inHand && Input.PointerReleased;

    /// <summary>Whether the press in hand was let go of since the last frame, with no lift of the player's.</summary>
    public bool LetGo { get; private set; }

    public override int Order => -1;

    protected override void OnUpdate()
    {
        LetGo = false;
        if (Input.PointerPressed)
            inHand = !Pointer.IsOverInterface;
        else if (inHand && !Pointer.Primary.IsHeld && !Input.PointerReleased)
            (inHand, LetGo) = (false, true);
    }
}
