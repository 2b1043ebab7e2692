namespace Pastime.Relief.Toys.Lawn;

/// <summary>On the camera: once it has come down to the lawn, the ground hides the backdrop's hills, so the sky stops drawing them.</summary>
public sealed class HillsBehindLawn : Component
{
    /// <summary>Where the camera comes to rest over the lawn.</summary>
    public required Node downAt { get; init; }

    protected override void OnLateUpdate()
    {
        if (Node.Position != downAt.Position || Node.Find<Sky>() is not { } sky)
            return;
        sky.Look = sky.Look with { Scenery = Scenery.None };
        Enabled = false;
    }
}
