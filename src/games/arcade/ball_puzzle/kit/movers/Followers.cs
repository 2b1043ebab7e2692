namespace Pastime.Arcade.PuzzleBall;

/// <summary>Keeps its node at an offset from another, in the plane.</summary>
public sealed class FollowTarget2D(Node target) : Component
{
    public Vector3 offset = new(0, 7.5f, 0);

    protected override void OnUpdate() => Node.SetPosition2D(target.Position + offset);
}

/// <summary>Moves the body on its node to another node, pushing what is in the way.</summary>
public sealed class Rb2DFollowTarget(Node target) : Component
{
    protected override void OnPhysicsStep() => Node.Get<Body2D>().MovePosition(target.Position.XY());
}
