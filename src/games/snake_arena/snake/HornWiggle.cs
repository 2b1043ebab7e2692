namespace Pastime.SnakeArena;

/// <summary>A horn of a snake's head, which flicks when the snake bites, bursts or looks ahead into something.</summary>
public sealed class HornWiggle : Component
{
    private const float Swing = 28;
    private const float Length = 0.3f;

    private float restAngle;
    private float played = Length;

    public required SpriteRenderer horn { get; init; }

    /// <summary>Which way the horn swings: 1 or -1.</summary>
    public float side { get; init; } = 1;

    public void SetSprite(Sprite? sprite) => horn.Sprite = sprite;

    public void SetOrder(int order) => horn.SortingOrder = order;

    public void Play() => played = 0;

    protected override void OnCreate() => restAngle = Node.LocalAngles.Z;

    protected override void OnUpdate()
    {
        if (played >= Length)
            return;
        played = MathF.Min(played + Time.Delta, Length);
        var swing = MathF.Sin(played / Length * MathF.PI * 2) * Swing * side;
        Node.LocalAngles = new Vector3(0, 0, restAngle + swing);
    }
}
