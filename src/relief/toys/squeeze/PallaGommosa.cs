using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Squeeze;

/// <summary>A gummy ball: a colour of its own when it is made, and a bouncy sound on every hit hard enough to hear.</summary>
public sealed class PallaGommosa : Component, ICollisionEnter
{
    private const float VolumeSpeed = 5;

    public required IReadOnlyList<Color> colori { get; init; }
    public required IReadOnlyList<AudioClip> suoni { get; init; }

    /// <summary>The relative speed at or below which a hit is silent.</summary>
    public float sogliaRumore { get; set; } = 1;

    /// <summary>The ball's own copy of its mesh's material.</summary>
    public Material? material { get; private set; }

    protected override void OnStart()
    {
        material = Node.FindInChildren<MeshRenderer>()!.OwnMaterial;
        material.Color = Rng.Pick(colori);
    }

    public void OnCollisionEnter(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed <= sogliaRumore)
            return;
        GestoreSuoni.Instance.Play(Rng.Pick(suoni), 1, 0.28f, speed / VolumeSpeed, 0, false);
        Controller_QLMX.Instance.Vibra(3);
    }
}
