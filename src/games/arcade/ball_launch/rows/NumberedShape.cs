/*
 * Holds the hits left in a circle, square or triangle, and shows them as a number and a colour.
 * Shape.OnCollisionEnter scores the touch and then calls OnHit, which counts down through
 * SetScores. SpawnPoint.Spwan gives a pooled shape its number and then its place, and with each
 * place comes a new tilt.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>A tilted shape that wobbles when hit, counts down and breaks at zero.</summary>
public abstract class NumberedShape(ShapeType type, float radius) : Shape(type, radius)
{
    private const float ClampAngle = 10;
    private const float ShardScale = 0.7f;

    private IReadOnlyList<Color>? colors;
    private int colorStep;

    public required SpriteRenderer spriteRenderer { get; init; }
    public required WorldText Text { get; init; }

    public bool TiltsBothWays { get; set; } = true;

    public Color Color { get => spriteRenderer.Color; set => spriteRenderer.Color = value; }

    public override void SetPositon(Vector3 startPositon)
    {
        base.SetPositon(startPositon);
        RandomRotation();
    }

    public override void SetScores(int source)
    {
        Scores = source;
        Text.Text = source.ToString();
        Color = GetColorFromCount(source);
    }

    public override void SetColors(IReadOnlyList<Color> colors, int colorStep)
    {
        (this.colors, this.colorStep) = (colors, colorStep);
        Color = GetColorFromCount(Scores);
    }

    /// <summary>A shape that was given no colours keeps its own.</summary>
    public Color GetColorFromCount(int count) => colors is null ? Color : ColorRamp.ForCount(colors, colorStep, count);

    public override void EndMove() => Node.Get<Spring>().RestPosition();

    protected override void OnHit(Contact contact)
    {
        SetScores(Scores - 1);
        HitSparks.At(contact.Point);
        Game.OnShapeHit(broke: Scores == 0);
        // Only exactly zero breaks the shape, so it must start at 1 or more; a start at 0 would go
        // on to -1.
        if (Scores != 0)
            return;
        // Comes before Leave, which gives the node back to its pool, because it still needs the
        // shape's place and colour.
        Effects.Shatter(Node.Position, Color, ShardScale);
        Leave();
    }

    private void RandomRotation()
    {
        Node.Angle = Rng.Range(TiltsBothWays ? -ClampAngle : 0, ClampAngle);
        // Has to follow the tilt, as it undoes for the number what the line above did to the whole
        // node, and so keeps the number upright.
        Text.Node.Rotation = Quaternion.Identity;
    }
}

public sealed class CircularShape() : NumberedShape(ShapeType.Circular, radius: 0.462f);

public sealed class SquareShape() : NumberedShape(ShapeType.Square, radius: 0.462f);

public sealed class TriangleShape() : NumberedShape(ShapeType.Triangle, radius: 0.5f);
