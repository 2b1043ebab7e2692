namespace Pastime.Arcade.PuzzleBall;

/// <summary>Gives its rectangle the screen's shape, as far as the limits allow.</summary>
public sealed class LimitRectSize : Component
{
    /// <summary>The width is kept at its greatest; otherwise the height is.</summary>
    public bool matchWidth;
    public float minWidth;
    public float minHeight;
    public float maxWidth;
    public float maxHeight;

    protected override void OnUpdate()
    {
        var wanted = Screen.Size * (matchWidth ? maxWidth / Screen.Width : maxHeight / Screen.Height);
        Node.Size(Vector2.Clamp(wanted, new Vector2(minWidth, minHeight), new Vector2(maxWidth, maxHeight)));
    }
}

/// <summary>Keeps its node inside a box of the world.</summary>
public sealed class LimitPosition(Vector2 minXAndY, Vector2 maxXAndY) : Component
{
    protected override void OnLateUpdate() => Node.SetPosition2D(Vector2.Clamp(Node.Position.XY(), minXAndY, maxXAndY).WithZ(0));
}
