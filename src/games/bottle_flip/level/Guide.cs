namespace Pastime.BottleFlip;

/// <summary>Stops time over the first gap and shows how to go on: the next tap gives a fresh first kick.</summary>
public sealed class Guide : Component, ITriggerEnter
{
    public bool b_Guider { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (b_Guider || other.Node.Layer != BottleLayers.Bottle)
            return;
        b_Guider = true;
        PlayerBottleManager.Instance?.ResetPlayerJumps();
        Time.Scale = 0;
        MapController.Instance?.sGuide.Active = true;
    }
}
