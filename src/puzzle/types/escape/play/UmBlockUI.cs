namespace Pastime.Puzzle.Types.Escape;

/// <summary>The view of one block in play.</summary>
public sealed class UmBlockUI(UmGameController umGameController, Block block, bool isTarget) : WorldDragger
{
    private const float GlideSeconds = 0.09f;
    private const float LandingBump = 0.04f;

    /// <summary>The arrow slides by the view's length, divided by its cells and so many more.</summary>
    private const float ArrowDamping = 1.5f;

    public Block block { get; } = block;

    public bool isTarget { get; } = isTarget;

    public Node Face => Node[BlockTemplates.Face];

    /// <summary>The view is there at once, so the next drag can begin; only its picture glides after it.</summary>
    public void SettleAt(Vector3 position)
    {
        var shown = Face.Position;
        Node.Position = position;
        Face.Position = shown;
        Face.OffsetTo(Vector2.Zero, GlideSeconds);
        Face.Bump(LandingBump);
    }

    /// <summary>From the view's middle a little way towards the ghost, as offsets from the view's position.</summary>
    public (Vector3 Start, Vector3 End) getArrowLocalPath(Node target)
    {
        var bounds = Node.Rect.WorldRect;
        var start = bounds.Center - Node.Position.XY();
        var towards = target.Position - Node.Position;
        var reach = bounds.Size / (block.Length + ArrowDamping);
        var slide = Maths.Round(towards.X) != 0
            ? new Vector2(MathF.Sign(towards.X) * reach.X, 0)
            : new Vector2(0, Maths.Round(towards.Y) < 1 ? -reach.Y : reach.Y);
        return (start.WithZ(0), (start + slide).WithZ(0));
    }

    protected override void Begin(Vector3 position) => umGameController.onDragBegin(this, position);

    protected override void Move(Vector3 position) => umGameController.onDrag(this, position);

    protected override void End(Vector3 position) => umGameController.onDragEnd(this, position);
}
