namespace Pastime.TemplatePack.Snake;

/// <summary>Sends a row that the snake has left behind to the far end of the course, filled anew.</summary>
public sealed class BlockDestroy : Component, ITriggerEnter
{
    public required Node _SpwanPoint { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != CourseTags.Row || other.Node.Find<BlockScript>() is not { } row)
            return;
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
