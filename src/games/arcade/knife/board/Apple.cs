/*
 * Turns the touch of a knife into one more stored apple, then leaves the node alive just long
 * enough for its particles.
 */
namespace Pastime.Arcade.Knife;

/// <summary>An apple on the wheel, which a knife collects in passing.</summary>
public sealed class Apple(Particles splatApple, AudioClip appleHitSfx) : WheelPiece, ITriggerEnter
{
    public const string Tag = "Apple";

    private const float SplatTime = 3;

    protected override float Scatter => 6;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Knife.Tag)
            return;
        SoundManager.instance.PlaySingle(appleHitSfx);
        GameManager_RVK.Apple++;
        // Off the wheel, the splash stays where the apple was hit, and Break no longer finds this
        // piece to throw it.
        Node.SetParent(null, keepWorldPose: true);
        SetColliders(false);
        Sprite.Enabled = false;
        splatApple.Play();
        Node.Destroy(SplatTime);
    }
}
