namespace Pastime.Relief.Toys.Dice;

/// <summary>A die's trigger, a little larger than the die: what comes into it while the die moves fast enough makes it rattle.</summary>
public sealed class ColliderDado : Component, ITriggerEnter
{
    public required Dado dado { get; init; }
    public float sogliaSuono { get; set; }
    public Vector3 oldPosition { get; private set; }

    /// <summary>The distance moved since the last frame, times the frame's length in milliseconds.</summary>
    public float velocita { get; private set; }

    protected override void OnStart() => oldPosition = Node.Position;

    protected override void OnUpdate()
    {
        velocita = Vector3.Distance(Node.Position, oldPosition) * (Time.Delta * 1000);
        oldPosition = Node.Position;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (velocita > sogliaSuono)
            dado.Rumore();
    }
}
