namespace Pastime.SnakeArena;

/// <summary>The move stick. Letting go changes nothing: the snake keeps its course.</summary>
public sealed class MoveJoystick : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>The last direction of the stick: unit length or zero. The player's snake reads it every frame.</summary>
    public static Vector2 direction { get; set; }

    public static float angle { get; set; }

    /// <summary>The farthest that the knob goes from the base.</summary>
    public required int movementRange { get; init; }

    public required Node buttonBack { get; init; }

    public required Node buttonKnob { get; init; }

    public void OnPointerDown(PointerEvent pointer) => MyUpdate(pointer);

    public void OnDrag(PointerEvent pointer) => MyUpdate(pointer);

    public void OnPointerUp(PointerEvent pointer) { }

    public void MyUpdate(PointerEvent pointer)
    {
        if (Stick.Follow(buttonBack, buttonKnob, movementRange, pointer.Position) is { } way)
            (direction, angle) = (way, Stick.AngleOf(way));
    }

    public void Reset()
    {
        buttonKnob.Rect.Offset = Vector2.Zero;
        direction = Vector2.Zero;
    }
}

/// <summary>What the two sticks share: the knob follows the finger within its range.</summary>
internal static class Stick
{
    /// <summary>Moves the knob and gives the new direction; null when the finger is on the base's centre.</summary>
    public static Vector2? Follow(Node back, Node knob, float range, Vector2 screenPoint)
    {
        var offset = Ui.ToLocal(back, screenPoint);
        if (offset.LengthSquared() == 0)
            return null;
        var way = Vector2.Normalize(offset);
        knob.Rect.Offset = offset.Length() > range ? way * range : offset;
        return way;
    }

    public static float AngleOf(Vector2 way) => MathF.Atan2(way.Y, way.X) * 57.29578f;
}
