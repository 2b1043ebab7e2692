namespace Pastime.Relief.Toys.Slice;

/// <summary>
/// A springy chain of bones pushed by an outside force. The force is given as the nudge that each joint takes in one frame, as the
/// toys that set it reckon; the chain turns it into the acceleration that bends it.
/// </summary>
public sealed class CatenaMolle : Component
{
    public required BoneChain catena { get; init; }

    /// <summary>A nudge of one unit in a frame, as an acceleration.</summary>
    public float scalaForza { get; set; } = 1000;

    public Vector3 forzaEsterna { get; set; }

    protected override void OnUpdate() => catena.Force = forzaEsterna * scalaForza;
}
