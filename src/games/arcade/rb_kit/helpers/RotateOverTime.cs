namespace Pastime.Arcade.RBGame;

/// <summary>Turns its node steadily.</summary>
public class RotateOverTime : Component
{
    /// <summary>Degrees a second about the node's own axes.</summary>
    public Vector3 angle { get; set; }

    protected override void OnUpdate()
    {
        var turn = angle * Time.Delta;
        Node.Rotate(turn.X, turn.Y, turn.Z);
    }
}
