namespace Pastime.GirlHall.StackBall;

/// <summary>Keeps a soft shadow on the ring below the ball, smaller the higher it bounces.</summary>
internal sealed class BallShadow(SpriteRenderer blot, float surface) : Component
{
    private const float ShrinkPerUnit = 0.35f;

    protected override void OnLateUpdate()
    {
        var top = LevelMgr.instance.Top;
        blot.Enabled = top is not null && BallJunp2.CanMove;
        if (top is null)
            return;
        var floor = top.Position.Y + surface;
        Node.At(0, floor).Scaled(1 / (1 + ShrinkPerUnit * MathF.Abs(BallJunp2.instance.Node.Position.Y - floor)));
    }
}
