/*
 * Turns a drag into a move of one cell. OnDrag shifts the tile along the stronger axis, and Commit
 * takes over once it is far enough or was released fast enough. The end of the slide raises
 * onTileMoveComplete, through which the grid updates its cells and this tile's position; until
 * then position is still the old cell.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>A tile on the board. A normal one follows a drag, and slides on by itself once it is a fifth of the way.</summary>
public sealed class Tile : GridPiece, IDragBegin, IDrag, IDragEnd
{
    private const float UnitsPerWorldUnit = 100;
    private const float CommitShare = 0.2f;
    private const float FlickSpeed = 100;
    private const float SlideTime = 0.03f;
    private const float ReturnTime = 0.02f;

    public Action<Tile, Vector3>? onTileMoveComplete;

    /// <summary>
    /// A step of one cell, kept from the last OnDrag until the slide ends.
    /// </summary>
    private Vector3 moveDirect;
    private bool dragging;
    private bool sliding;
    private Vector3 beginMousePosition;
    private float beginDragTime;

    public enum Type { Start, Goal, Fixed, Normal, None }

    public enum Path { Up, Down, Left, Right }

    public TileP p { get; set; } = TileP.Empty;

    public TileGrid Grid { get; set; } = null!;

    public Node? star { get; set; }

    protected override float Overhang => -2.5f;

    private float DistanceFromHome => Vector3.Distance(Node.LocalPosition, localPosition);

    public bool CanMove(Vector2 direct) => p.type == Type.Normal && Grid.CanMove(this, direct.WithZ(0));

    public override void UpdateUI() => image.Sprite = MonoUtils.instance.SpriteOf(p);

    public Tween GlideTo(Vector3 cell, float seconds)
    {
        // An earlier glide still running would pull the node towards its own target.
        Node.KillTweens();
        return Node.LocalMoveTo(GetLocalPosition(cell), seconds);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (Grid.IsLocked || sliding)
            return;
        if (Grid.hintShowing)
            Grid.HideHint();
        dragging = true;
        beginDragTime = Time.Now;
        beginMousePosition = WorldPoint(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;
        var pull = WorldPoint(pointer) - beginMousePosition;
        var sideways = MathF.Abs(pull.X) > MathF.Abs(pull.Y);
        var amount = sideways ? pull.X : pull.Y;
        // An exact diagonal counts as vertical.
        moveDirect = (sideways ? Vector3.UnitX : Vector3.UnitY) * (amount > 0 ? 1 : -1);
        if (!CanMove(moveDirect.XY()))
            return;

        // The shift stops at one cell. With a width of 120, a pull of 0.3 world units moves the
        // tile 30, past the limit of 24, and commits it.
        Node.LocalPosition = localPosition + moveDirect * MathF.Min(MathF.Abs(amount) * UnitsPerWorldUnit, width);
        if (DistanceFromHome > width * CommitShare)
            Commit();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!dragging)
            return;
        // A short, quick drag counts too: 15 units in 0.1 seconds is 150 a second, above
        // FlickSpeed. The cell is tested again because the last OnDrag may have turned moveDirect
        // towards a blocked side without moving the tile.
        dragging = false;
        // A drag that a question over play let go of was not the player's flick.
        if (!pointer.IsLetGo && DistanceFromHome / (Time.Now - beginDragTime) > FlickSpeed && CanMove(moveDirect.XY()))
            Commit();
        else
            GlideTo(position, ReturnTime);
    }

    private static Vector3 WorldPoint(PointerEvent pointer) => Camera.Main!.ScreenToWorld(pointer.Position);

    /// <summary>
    /// Clearing dragging makes the rest of the gesture do nothing, and sliding refuses a new one,
    /// so moveDirect cannot change before the slide's end reads it.
    /// </summary>
    private void Commit()
    {
        (dragging, sliding) = (false, true);
        GlideTo(position + moveDirect, SlideTime).OnComplete(OnTileMoveComplete);
        Sound.instance.OrNull()?.Play(Sound.Others.Slide);
    }

    private void OnTileMoveComplete()
    {
        sliding = false;
        onTileMoveComplete?.Invoke(this, position + moveDirect);
    }
}
