/*
 * Swaps the mesh's material as the bottle comes and goes, and hums at the first touch. Leaving
 * restores the material only; the hum is stopped by the LeftView handler.
 */
namespace Pastime.BottleFlip;

/// <summary>Hums and glows, once a level, while the bottle stands on it; the hum stops when it leaves the view.</summary>
public sealed class Microwave : Component, ICollisionEnter, ICollisionExit
{
    public required MeshRenderer microwaveMesh { get; init; }
    public required Material microwaveOnMat { get; init; }
    public required Material microwaveOffMat { get; init; }

    private AudioSource? sound;

    public bool isPlayed { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (isPlayed || contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        // Nothing sets this back, so switching the object off and on does not allow a second run.
        isPlayed = true;
        sound = SoundManager.Instance.PlayEffect(Node, "Microwave", 1, 500);
        microwaveMesh.Material = microwaveOnMat;
    }

    public void OnCollisionExit(Contact contact)
    {
        if (contact.Other.Node.Layer == BottleLayers.Bottle)
            microwaveMesh.Material = microwaveOffMat;
    }

    /// <summary>
    /// The field is read when the view is left, so before the first touch it is null and nothing
    /// happens.
    /// </summary>
    protected override void OnCreate() => microwaveMesh.LeftView.Add(() => sound?.Stop(), this);

    protected override void OnDisable() => microwaveMesh.Material = microwaveOffMat;
}
