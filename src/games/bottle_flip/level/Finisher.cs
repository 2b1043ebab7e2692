namespace Pastime.BottleFlip;

/// <summary>A finish line: the first one that the bottle enters ends the level, and throws its confetti.</summary>
public sealed class Finisher : Component, ITriggerEnter
{
    public Particles? confettis { get; init; }
    public int confettisAmount { get; init; } = 100;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != BottleLayers.Bottle)
            return;
        MapController.Instance?.FinishRoom();
        if (confettis is null)
            return;
        confettis.Play();
        confettis.Emit(confettisAmount);
    }
}
