using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Slice;

/// <summary>A glass ornament: a hard enough knock breaks it, and a broken one is gone for good.</summary>
public sealed class PallaNatale : Component, ICollisionEnter
{
    /// <summary>How far in front of the tree a hung ornament's pieces are shown.</summary>
    public const float ProfonditaCocciAppesa = -4.42f;

    private const float DistanzaCocci = 1.3f;

    public required Node pallaIntera { get; init; }

    /// <summary>Kept apart from the ornament, since the ornament's own node goes when it breaks.</summary>
    public required Node pallaSpezzata { get; init; }

    /// <summary>Impact speed that breaks it.</summary>
    public float sogliaRottura { get; set; } = 10;

    public required AudioClip suonoPallaRotta { get; init; }

    public bool isRotta { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (!isRotta && contact.RelativeVelocity.Length() >= sogliaRottura)
            RompiPalla(Node.Get<Body3D>() is { Kind: BodyKind.Kinematic });
    }

    public void RompiPalla(bool attaccata)
    {
        if (isRotta)
            return;
        isRotta = true;
        GestoreSuoni.Instance.Play(suonoPallaRotta, 1, 0, 1, 1, false);
        var whole = pallaIntera.Position;
        pallaSpezzata.Position = attaccata ? whole with { Z = ProfonditaCocciAppesa } : whole + new Vector3(0, 0, DistanzaCocci);
        pallaSpezzata.Rotation = pallaIntera.Rotation;
        pallaSpezzata.Active = true;
        pallaIntera.Active = false;
        Node.Destroy();
    }
}
