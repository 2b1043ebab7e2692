using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Tilt;

/// <summary>A bamboo cane that knocks when it meets something hard enough, as loud as the knock.</summary>
public sealed class CannaBamboo : Component, ICollisionEnter
{
    /// <summary>A knock at this relative speed is heard at full volume.</summary>
    public const float LoudSpeed = 5;

    public required AudioClip suono { get; init; }

    /// <summary>Knocks slower than this are silent.</summary>
    public float sogliaRumore { get; set; }

    public float randomPitch { get; set; } = 0.28f;

    public void OnCollisionEnter(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed > sogliaRumore)
            GestoreSuoni.Instance.Play(suono, 1, randomPitch, speed / LoudSpeed, 0, false);
    }
}
