namespace Pastime.SnakeArena;

/// <summary>A developer's aid: a line along the player's way. It draws only in a developer's build, and only when asked.</summary>
public sealed class EnemyDebugger : Component
{
    private const float TakeDelay = 1;
    private const float LineLength = 5;

    public bool xx { get; set; }

    public Player? player { get; private set; }

    protected override void OnStart() => After(TakeDelay, () => player = GameManager.instance.myPlayer);

    /// <summary>The line's two ends, while there is a line to draw.</summary>
    public (Vector3 From, Vector3 To)? Line =>
        xx && GameLoop.DeveloperMode && player != null ? (Node.Position, Node.Position + player.direction * LineLength) : null;
}
