namespace Pastime.Relief.Toys.Squeeze;

/// <summary>Makes a soft ball's picture wobble after a hit, more the harder it was; the collider keeps its size.</summary>
public sealed class Gelatina : Component, ICollisionEnter
{
    private const float WobbleSeconds = 0.45f;

    /// <summary>The child that is squashed.</summary>
    public required Node forma { get; init; }

    /// <summary>Squash for each unit a second of impact, and the most.</summary>
    public float schiacciamento { get; set; } = 0.025f;

    public float massimo { get; set; } = 0.3f;

    public void OnCollisionEnter(Contact contact)
    {
        var squash = MathF.Min(massimo, contact.RelativeVelocity.Length() * schiacciamento);
        if (squash < 0.02f)
            return;
        forma.KillTweens();
        forma.Scale = new Vector3(1 + squash, 1 - squash, 1 + squash);
        forma.ScaleTo(1, WobbleSeconds).Ease(Ease.OutElastic);
    }
}
