namespace Pastime.Arcade.PuzzleBall;

/// <summary>Turns its node, in degrees a second.</summary>
public sealed class CRotate(float speed) : Component
{
    protected override void OnUpdate() => Node.Rotate(0, 0, speed * Time.Delta);
}

/// <summary>Carries its node round a point, in degrees a second.</summary>
public sealed class MoveOnCircle(Vector3 center, float radius, float speed) : Component
{
    public float currentAngle;

    protected override void OnUpdate() => Node.Position = center + (Maths.Direction(currentAngle += speed * Time.Delta) * radius).WithZ(0);
}
