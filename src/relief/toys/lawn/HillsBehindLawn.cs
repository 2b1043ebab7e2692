namespace Pastime.Relief.Toys.Lawn;

/// <summary>
/// On the camera: once it has come down to the lawn, the ground hides the backdrop's hills, so the sky stops drawing them, and
/// the ground, whose edges are soft as seen from there, takes a material that is not smoothed and a shape that leaves the
/// meadow round the lawn to the colour that the view is cleared to.
/// </summary>
public sealed class HillsBehindLawn : Component
{
    /// <summary>Where the camera comes to rest over the lawn.</summary>
    public required Node downAt { get; init; }

    public MeshRenderer? ground { get; init; }

    /// <summary>The ground's material once the camera is down.</summary>
    public Material? groundOnceDown { get; init; }

    /// <summary>The ground's shape once the camera is down.</summary>
    public Mesh? groundShapeOnceDown { get; init; }

    protected override void OnLateUpdate()
    {
        if (Node.Position != downAt.Position || Node.Find<Sky>() is not { } sky)
            return;
        sky.Look = sky.Look with { Scenery = Scenery.None };
        if (ground is not null && groundOnceDown is not null)
            ground.Material = groundOnceDown;
        if (ground is not null && groundShapeOnceDown is not null)
            ground.Mesh = groundShapeOnceDown;
        Enabled = false;
    }
}
