namespace Pastime.Arcade.MiniGamesBall;

/// <summary>A bumper that gives a point for every touch and never breaks.</summary>
public sealed class AddScore : Component, ICollisionEnter
{
    public void OnCollisionEnter(Contact contact)
    {
        HitSparks.At(contact.Point);
        GameMgrBall.Instance.OnShapeHit(broke: false);
        GameMgrBall.Instance.AddSources();
    }
}
