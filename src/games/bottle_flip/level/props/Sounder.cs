namespace Pastime.BottleFlip;

/// <summary>A loudspeaker: it bounces and plays a jingle, at most one every five seconds in the level.</summary>
public sealed class Sounder : Component, ICollisionEnter
{
    public required Animator speaker { get; init; }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        speaker.Trigger("Loudspeaker");
        MapController.Instance?.PlaySounder();
    }
}
