namespace Pastime.Arcade.SnakeBalls;

/// <summary>A pickup that adds its number of balls to the tail.</summary>
/// <param name="top">A child that marks the top of its picture.</param>
public sealed class BallItem(WorldText valueTextComponent, Node top) : SpawnItem, ITriggerEnter
{
    public int Value
    {
        get;
        set => (field, valueTextComponent.Text) = (value, $"{value}");
    }

    public override float Extent => top.LocalPosition.Y;

    public void OnTriggerEnter(Collider other)
    {
        if (Ball.Of(other) is not { } ball)
            return;
        ball.ballSnake.CreateBalls(Value);
        ball.face.Bump(0.3f);
        Effects.Sparkle(Node.Position);
        GameSound.Play(Sounds.Eat);
        DestroyPoolInstance();
    }
}
