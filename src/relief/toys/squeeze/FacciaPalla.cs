namespace Pastime.Relief.Toys.Squeeze;

/// <summary>Shows the ball's face, its material's face picture, on the side of the ball that looks at the viewer, upright.</summary>
public sealed class FacciaPalla : Component
{
    public required Node palla { get; init; }
    public required Material materiale { get; init; }
    public required SpriteRenderer faccia { get; init; }

    /// <summary>How far in front of the ball's centre the face lies.</summary>
    public float distanza { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        Node.Position = palla.Position - Vector3.UnitZ * distanza;
        faccia.Sprite = materiale.GetTexture(StretchBall.FaceTexture) ?? faccia.Sprite;
    }
}
