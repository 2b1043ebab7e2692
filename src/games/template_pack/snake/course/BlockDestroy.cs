namespace Pastime.TemplatePack.Snake;

/// <summary>Sends a row that the snake has left behind to the far end of the course, filled anew.</summary>
public sealed class BlockDestroy : Component, ITriggerEnter
{
    /// <summary>Where the next row goes: one spacing past the farthest row.</summary>
    public required Node _SpwanPoint { get; init; }

    public required IReadOnlyList<Node> Rows { get; init; }
    public required float Spacing { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != CourseTags.Row || other.Node.Find<BlockScript>() is not { } row)
            return;

        // The far end is read from the rows themselves. This trigger rides behind the camera, so where it meets a row depends on
        // the frame and the snake's speed, and a place taken from it would drift a little with every row.
        _SpwanPoint.Position = _SpwanPoint.Position.WithZ(Rows.Max(course => course.Position.Z) + Spacing);
        row.Node.Position = _SpwanPoint.Position;
        row.Fill();
    }
}

/// <summary>Dresses the snake in the chosen look once the scene starts.</summary>
public sealed class CallTexture : Component
{
    protected override void OnStart() =>
        PackScenes.FindInScene(Node, PlayerMovment.NodeName)?.Find<PlayerMovment>()?.CheckPlayerSprite();
}
