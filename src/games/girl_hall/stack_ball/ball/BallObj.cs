namespace Pastime.GirlHall.StackBall;

/// <summary>A ball's model: whole or shattered, with the splash and the stain that it leaves.</summary>
public sealed class BallObj : Component
{
    private const float WreckLife = 2;
    private const float StainLife = 15;

    public required Template Effect1 { get; init; }
    public required Template Effect2 { get; init; }
    public required Node OnObj { get; init; }
    public required Node OffObj { get; init; }

    public void PlayDie()
    {
        (OnObj.Active, OffObj.Active) = (false, true);
        Node.Destroy(WreckLife);
    }

    public void PlayEffect1(Vector3 position, Node parent) => Effect1.Spawn(position, parent: parent);

    public void PlayEffect2(Vector3 position, Node parent) => Effect2.Spawn(position, parent: parent).Destroy(StainLife);
}
