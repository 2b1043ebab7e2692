namespace Pastime.Arcade.SnakeBalls;

/// <summary>A thin pole between two columns, which keeps the snake on its side.</summary>
public sealed class Bar(BoxCollider3D boxCollider, SpriteRenderer image) : SpawnItem
{
    public float Width => boxCollider.Size.X;

    public float Height
    {
        get => boxCollider.Size.Y;
        set
        {
            boxCollider.Size = boxCollider.Size.WithY(value);
            image.Size = new Vector2(Width, value);
        }
    }

    public override float Extent => Height / 2;
}
