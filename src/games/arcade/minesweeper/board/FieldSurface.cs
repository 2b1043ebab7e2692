namespace Pastime.Arcade.MiniGamesMine;

/// <summary>Hands a tap to the cell under it. A press that travels is a pan, even though the field follows it.</summary>
public sealed class FieldSurface(BoardManager board, Camera camera) : Component, IPointerDown, IPointerClick
{
    private const float LongestSlip = 28;

    private CellBehavior? pressed;
    private bool hasTravelled;
    private Vector2 pressPosition;

    public void OnPointerDown(PointerEvent pointer) =>
        (pressed, pressPosition, hasTravelled) = (board.CellAt(camera.ScreenToWorld(pointer.Position)), pointer.Position, false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!hasTravelled && !IsFarFromPress(pointer.Position))
            pressed?.OnTap();
    }

    protected override void OnUpdate() => hasTravelled |= IsFarFromPress(Input.PointerPosition);

    private bool IsFarFromPress(Vector2 point) => Vector2.Distance(point, pressPosition) > LongestSlip;
}
