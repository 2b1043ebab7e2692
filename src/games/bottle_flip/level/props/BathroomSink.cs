/*
 * Ties a light node to the bottle's contact: entering shows it with a sound, leaving hides it, and
 * other layers are ignored; OnEnable hides it too, so the sink starts unlit whenever it is
 * switched on.
 */
namespace Pastime.BottleFlip;

/// <summary>Its light is on while the bottle stands on it.</summary>
public sealed class BathroomSink : Component, ICollisionEnter, ICollisionExit
{
    public required Node lightSprite { get; init; }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        lightSprite.Active = true;
        SFX.LightOn();
    }

    public void OnCollisionExit(Contact contact)
    {
        if (contact.Other.Node.Layer == BottleLayers.Bottle)
            lightSprite.Active = false;
    }

    protected override void OnEnable() => lightSprite.Active = false;
}
