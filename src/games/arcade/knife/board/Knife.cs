namespace Pastime.Arcade.Knife;

/// <summary>A knife: it waits, flies, and then either sticks in the wheel or glances off another and ends the run.</summary>
public sealed class Knife : WheelPiece, ICollisionEnter
{
    public const string Tag = "Knife";

    private const float FadeTime = 2;
    private const float GameOverDelay = 0.5f;
    private const float SlowestSpin = 20 * 25;
    private const float FastestSpin = 50 * 25;
    private static readonly Vector2 Rebound = new(5, -30);

    /// <summary>The upward impulse of a throw.</summary>
    public float speed { get; init; } = 1;

    public required AudioClip knifeHitsfx { get; init; }
    public required AudioClip ThrowKnifeSfx { get; init; }

    /// <summary>Thrown, or placed in a wheel.</summary>
    public bool isFire { get; private set; }

    /// <summary>Its flight is over.</summary>
    public bool isHitted { get; private set; }

    protected override float Scatter => 10;

    public void ThrowKnife()
    {
        if (isFire || GameManager_RVK.isGameOver)
            return;
        isFire = true;

        // It may still be sliding into place.
        Node.KillTweens();
        SetColliders(true);
        Loosen();
        rb.AddImpulse(new Vector2(0, speed));
        SoundManager.instance.PlaySingle(ThrowKnifeSfx);
    }

    /// <summary>Makes it one of the wheel's, where it is now.</summary>
    public void StickIn(Node wheel)
    {
        isFire = isHitted = true;
        Fasten();
        SetColliders(true);
        Node.SetParent(wheel, keepWorldPose: true);
    }

    public void DestroyMe() => Sprite.FadeTo(0, FadeTime).OnComplete(Node.Destroy);

    public override void FlyOff(int sortingOrder)
    {
        base.FlyOff(sortingOrder);
        DestroyMe();
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (isHitted || GameManager_RVK.isGameOver)
            return;
        if (contact.Node.Tag == Tag && isFire && contact.Node.Get<Knife>().isFire)
            GlanceOff(contact.Point);
        else if (contact.Node.Tag == Circle.Tag)
            contact.Node.Get<Circle>().OnKnifeHit(this);
    }

    private void GlanceOff(Vector3 point)
    {
        isHitted = GameManager_RVK.isGameOver = true;
        SetColliders(false);
        SoundManager.instance.PlaySingle(knifeHitsfx);
        Effects.Cheer(point, Palette.Amber, scale: 0.7f);
        rb.Frozen = default;
        rb.Stop();
        rb.AngularVelocity = Rng.Range(SlowestSpin, FastestSpin);
        rb.AddImpulse(Rebound with { X = Rng.Range(-Rebound.X, Rebound.X) });
        DestroyMe();
        After(GameOverDelay, GamePlayManager.instance.GameOver);
    }
}
