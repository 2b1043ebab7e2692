namespace Pastime.Arcade.Tower;

/// <summary>A block's measures. Its node is at its left edge, so a change of width leaves that edge in place.</summary>
/// <param name="originalSize">The size of its model, which may squash and stretch without changing the game.</param>
public sealed class BlockProperties(Vector3 originalSize) : Component
{
    public BlockMovement Movement => Node.Get<BlockMovement>();
    public BlockLook Look => Node.Get<BlockLook>();

    public float Left
    {
        get => Node.Position.X;
        set => Node.Position = Node.Position.WithX(value);
    }

    public float Right => Left + getWidth();

    public float WidthScale
    {
        get => getScale().X;
        set => setScale(getScale().WithX(value));
    }

    public Vector3 getOriginalSize() => originalSize;

    public float getWidth() => originalSize.X * Node.Scale.X;

    public float getHeight() => originalSize.Y * Node.Scale.Y;

    public Vector3 getScale() => Node.Scale;

    public void setScale(Vector3 scale)
    {
        Node.Scale = scale;
        Node.Find<BlockLook>()?.Refresh();
    }

    public Vector3 getChildScale() => Node.Children[0].Scale;
}
