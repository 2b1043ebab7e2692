/*
 * Turns touches on the burst button into calls on the player's snake or, in stick mode, into a
 * shared direction and angle. The mode is fixed when the button is made, and isDown follows the
 * finger in both.
 */
namespace Pastime.SnakeArena;

/// <summary>The burst button. As a plain button (<see cref="isJusrPress"/>) a press bursts; otherwise it is a second stick.</summary>
public sealed class FireJoystick : Component, IPointerDown, IDrag, IPointerUp
{
    public static Vector2 direction { get; set; }

    public static float angle { get; set; }

    public static bool isDown { get; set; }

    public required int movementRange { get; init; }

    public required Node buttonBack { get; init; }

    public required Node buttonKnob { get; init; }

    public bool isJusrPress { get; init; } = true;

    protected override void OnStart()
    {
        isDown = false;
        if (isJusrPress)
            buttonKnob.Active = false;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Before the first game there is no player's snake, and the press only sets isDown.
        if (isJusrPress)
            GameManager.instance.myPlayer?.StartFireJoystick();
        else
            MyUpdate(pointer);
        isDown = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isJusrPress)
            MyUpdate(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isJusrPress)
            GameManager.instance.myPlayer?.EndFireJoystick();
        else
            buttonKnob.Rect.Offset = Vector2.Zero;
        isDown = false;
    }

    public void MyUpdate(PointerEvent pointer)
    {
        // A finger exactly on the centre gives null and changes nothing. The angle is in degrees:
        // straight up, (0, 1), gives 90.
        if (Stick.Follow(buttonBack, buttonKnob, movementRange, pointer.Position) is { } way)
            (direction, angle) = (way, Stick.AngleOf(way));
    }

    public void Reset()
    {
        buttonKnob.Rect.Offset = Vector2.Zero;
        isDown = false;
    }
}
