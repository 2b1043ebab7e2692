namespace Pastime.BottleFlip;

/// <summary>A springy tire: it kicks the bottle on with a double spin, every time it is touched.</summary>
public sealed class Tire : Component, ICollisionEnter
{
    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer != BottleLayers.Bottle || PlayerBottleManager.Instance is not { } bottle)
            return;
        bottle.ResetPlayerJumps();
        bottle.Punch(true);
        SFX.Tire();
        Node.PunchScale(new Vector3(0.1f), 0.3f);
    }
}
