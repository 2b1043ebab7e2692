namespace Pastime.TemplatePack.PackHall;

/// <summary>Floats its node up and down on a sine, and turns it by a fixed step every frame.</summary>
public sealed class RotateJump : Component
{
    public bool doLevitate { get; init; }
    public float magnitude { get; init; }
    public float frequency { get; init; }
    public bool doRotate { get; init; }
    public Vector3 angles { get; init; }
    public Vector3 initialPos { get; private set; }

    protected override void OnStart() => initialPos = Node.Position;

    protected override void OnUpdate()
    {
        if (doLevitate)
            Node.Position = Node.Position.WithY(initialPos.Y + magnitude * MathF.Sin(Time.Now * frequency * MathF.PI / 180));
        if (doRotate)
            Node.Rotate(angles.X, angles.Y, angles.Z);
    }
}
