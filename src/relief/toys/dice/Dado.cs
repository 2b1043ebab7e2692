namespace Pastime.Relief.Toys.Dice;

/// <summary>One die: it tells whether it lies still, which face is up, and rattles when it knocks.</summary>
public sealed class Dado : Component
{
    /// <summary>Below this speed, and this turning speed in radians a second, a die lies still.</summary>
    public const float Fermo = 0.05f;

    public Body3D rigid { get; private set; } = null!;

    /// <summary>A marker on each face: entry i on the face with i + 1 pips.</summary>
    public required Node[] numeri { get; init; }

    public required AudioSource audioSource { get; init; }

    protected override void OnCreate() => rigid = Node.Get<Body3D>();

    public bool IsFermo() =>
        rigid.AngularVelocity.Length() * Maths.ToRadians < Fermo && rigid.Velocity.Length() < Fermo;

    /// <summary>The number of pips on the face whose marker stands highest; on a tie the first.</summary>
    public int GetNumero()
    {
        var (highest, face) = (-10f, 0);
        for (var i = 0; i < numeri.Length; i++)
        {
            if (numeri[i].Position.Y > highest)
                (highest, face) = (numeri[i].Position.Y, i);
        }

        return face + 1;
    }

    public void Rumore()
    {
        audioSource.Pitch = 1 + Rng.Range(-0.1f, 0.25f);
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }
}
