namespace Pastime.Arcade.MiniGamesBall;

/// <summary>A ball's way home: along the floor to the nearer side, up the lift there, and into the collector.</summary>
public abstract class FallingBall : Component, ICollisionEnter, ITriggerEnter
{
    /// <summary>The names of floors begin with this.</summary>
    public const string FloorName = "buttom";

    private const float RollSpeed = 4;
    private const float LiftSpeed = 20;
    private static readonly Color _changeColor = Color.Bytes(253, 226, 74);

    public required Body2D rg { get; init; }
    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>Whether it is on its way home.</summary>
    protected bool _isBack { get; set; }

    public abstract void SetDir(Vector3 position, Vector2 dir, bool isCross);

    public virtual void OnCollisionEnter(Contact contact)
    {
        if (!_isBack && contact.Node.Name.StartsWith(FloorName, StringComparison.Ordinal))
            OnButtom();
    }

    /// <summary>A lift's name ends in "L" or "R"; any other trigger collects.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name is [.., 'L' or 'R'])
            OnButtomToUp();
        else
            OnCollected();
    }

    protected abstract void OnCollected();

    protected override void OnEnable() => spriteRenderer.Color = Color.White;

    private void OnButtom()
    {
        spriteRenderer.Color = _changeColor;
        rg.Velocity = new Vector2(Node.Position.X < 0 ? -RollSpeed : RollSpeed, 0);
        _isBack = true;
    }

    private void OnButtomToUp() => (rg.GravityScale, rg.Velocity, _isBack) = (0, new Vector2(0, LiftSpeed), true);
}
