namespace Pastime.Arcade.MiniGamesBall;

/// <summary>A pickup that splits the ball which touches it, and so adds one to every later volley.</summary>
public sealed class CrossShape() : Shape(ShapeType.Cross, radius: 0.37f)
{
    private static readonly Vector2 dir = new(2, 2);

    protected override void OnHit(Contact contact)
    {
        var from = contact.Node.Position;
        Effects.Ring(Node.Position, Palette.Amber, scale: 0.7f);
        Effects.FloatText(Node.Position, "+1", Palette.Amber);
        Leave();
        contact.Node.Get<FallingBall>().SetDir(from, dir, isCross: true);
        Game.FireBall(from, dir with { X = -dir.X }, isCross: true);
        Game.AddBall();
    }
}
