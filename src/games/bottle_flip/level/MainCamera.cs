namespace Pastime.BottleFlip;

/// <summary>
/// The simpler of the two camera followers: it keeps its own height and depth and takes only the target's x. A scene uses one of
/// the two; the level's camera uses <see cref="CamTrack"/>, which keeps an offset from the bottle.
/// </summary>
public sealed class MainCamera : Component
{
    public Node? tran_Player { get; set; }

    private Vector3 start;

    protected override void OnStart() => start = Node.Position;

    protected override void OnUpdate()
    {
        if (tran_Player is { } target && target.IsAlive())
            Node.Position = start with { X = target.Position.X };
    }
}
