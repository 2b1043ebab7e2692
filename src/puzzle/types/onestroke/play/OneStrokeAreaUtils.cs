namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>Places the 9 x 9 nodes in the board's rectangle. Positions are in the space of that rectangle's parent.</summary>
public sealed class OneStrokeAreaUtils(Node gameAreaPanel) : Component
{
    public const int NODE_COUNT = 9;
    public const float CELL_ORI_WIDTH_PIXEL = 100;

    /// <summary>The gap between neighbours, in node widths.</summary>
    public const float NODE_PADDING = 0.5f;

    public static OneStrokeAreaUtils instance { get; private set; } = null!;

    public static bool IsOnBoard(int nodeIndex) => nodeIndex is >= 0 and < NODE_COUNT * NODE_COUNT;

    public static Vector2 CellOf(int nodeIndex) => new(nodeIndex % NODE_COUNT, nodeIndex / NODE_COUNT);

    public static Vector3 getScreenEdgeInWorld() => Camera.Main!.ScreenToWorld(Screen.Size);

    public float getGameAreaWidth() => MathF.Min(gameAreaPanel.Rect.Width, gameAreaPanel.Rect.Height);

    public float getNodeWidth() => getGameAreaWidth() / (NODE_PADDING * NODE_COUNT + NODE_COUNT - NODE_PADDING);

    public float getNodeScale() => getNodeWidth() / CELL_ORI_WIDTH_PIXEL;

    /// <summary>How far the outermost of several parallel lines lies from the straight one.</summary>
    public float getMaxLineRenderPointDeta() => getNodeWidth() / 8;

    public Vector2 getGameAreaStartPos() => gameAreaPanel.LocalPosition.XY() + new Vector2(getNodeWidth() - getGameAreaWidth()) / 2;

    public Vector2 getNodePosition(int nodeIndex) => IsOnBoard(nodeIndex)
        ? getGameAreaStartPos() + CellOf(nodeIndex) * getNodeWidth() * (1 + NODE_PADDING)
        : throw new ArgumentOutOfRangeException(nameof(nodeIndex));

    public void Place(Node view, int nodeIndex) =>
        view.Named($"node{nodeIndex}").Scaled(getNodeScale()).LocalPosition = getNodePosition(nodeIndex).WithZ(0);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
