namespace Pastime.BottleFlip;

/// <summary>Flushes when the bottle touches it.</summary>
public sealed class Toilet : Component, ICollisionEnter
{
    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer == BottleLayers.Bottle)
            SFX.Toilet();
    }
}
