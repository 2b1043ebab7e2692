namespace Pastime.Relief.Toys.Fields;

/// <summary>One hair of the older fur field: while something lies on it, it turns to look at the finger.</summary>
public sealed class Pelo : Component, ITriggerStay
{
    private const float Soglia = 0.01f;

    /// <summary>What turns.</summary>
    public required Node mesh { get; init; }

    public Node? tocco { get; set; }
    public required SpriteRenderer spriteRend { get; init; }

    public void OnTriggerStay(Collider other)
    {
        if (other is Collider2D && tocco is { } finger && MathF.Abs(finger.Position.X - mesh.Position.X) > Soglia)
            mesh.Rotation = Rotations.Look(finger.Position - mesh.Position);
    }

    public void CambiaColore(Color col) => spriteRend.Color = col;
}
