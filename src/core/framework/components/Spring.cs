namespace Pastime.Core;

/// <summary>An obstacle that is knocked back and wobbles home, crossing its rest position in every frame.</summary>
public sealed class Spring : Component, ICollisionEnter
{
    private const float SettledSquaredDistance = 0.002f;

    public float k = 1.2f;
    public float fric = 0.26f;
    public float force = 0.12f;

    private Vector3 mOriginPosition;

    public bool canSpring { get; private set; }

    /// <summary>Comes to rest where it stands, and returns there from now on.</summary>
    public void RestPosition() => (mOriginPosition, canSpring) = (Node.Position, false);

    /// <summary>Jumps away from whatever struck it.</summary>
    public void OnCollisionEnter(Contact contact)
    {
        canSpring = true;
        Node.Position += ((Node.Position - contact.Node.Position).XY().Normalized() * force).WithZ(0);
    }

    protected override void OnStart() => RestPosition();

    protected override void OnUpdate()
    {
        if (!canSpring)
            return;
        var swing = -(1 - fric) * k * (Node.Position - mOriginPosition);
        canSpring = swing.LengthSquared() > SettledSquaredDistance;
        Node.Position = canSpring ? mOriginPosition + swing : mOriginPosition;
    }
}
