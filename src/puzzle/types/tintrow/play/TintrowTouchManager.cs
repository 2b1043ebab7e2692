/*
 * Follows the finger while it is down and ends the drag when it lifts. Tiles set the controller's
 * downController and currentController; this component clears them, and in each update draws the
 * line if a tile is being dragged.
 */
namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>Catches the finger between the tiles, and draws the line from a dragged tile to it.</summary>
public sealed class TintrowTouchManager(TintrowController game, FingerLineController line)
    : Component, IPointerDown, IPointerUp, IPointerEnter
{
    private bool down;

    public static TintrowTouchManager? instance { get; private set; }

    public void setPointDown(bool isDown)
    {
        down = isDown;
        if (isDown)
            return;
        line.clearLineRenderPos();
        game.downController = null;
    }

    public void OnPointerDown(PointerEvent pointer) => setPointDown(true);

    public void OnPointerUp(PointerEvent pointer) => setPointDown(false);

    public void OnPointerEnter(PointerEvent pointer)
    {
        // The finger has left the tiles for the gap between them, so a release here must not tap
        // the last one it crossed.
        if (down)
            game.currentController = null;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (!down || game.downController.OrNull() is not { } tile)
            return;
        var start = tile.Node.Position;
        // Takes the tile's depth, so that the line stays in the tile's plane.
        var finger = Camera.Main!.ScreenToWorld(Input.PointerPosition) with { Z = start.Z };
        line.setLineRender(start, finger, tile.image.Color, tile.Node.Rect.Size);
    }

    protected override void OnDestroy() => instance = null;
}
