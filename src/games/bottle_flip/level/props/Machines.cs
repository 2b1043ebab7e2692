namespace Pastime.BottleFlip;

/// <summary>
/// A fan on the floor: it hums while it is in view and blows whatever of the bottle comes into its wind along x, harder the
/// nearer the bottle is.
/// </summary>
public sealed class CoolerFan : Component, ITriggerEnter, ITriggerExit
{
    public float maxDistance { get; init; } = 2;
    public float blowPower { get; init; } = 10;
    public bool fanSoundEnabled { get; init; } = true;
    public Particles? windBlowParticles { get; init; }
    public required MeshRenderer view { get; init; }

    private Body3D? inside;
    private AudioSource? sound;

    /// <summary>The push along x for a bottle this far right of the fan: none from twice the reach on.</summary>
    public float Push(float offset)
    {
        var k = 2 - offset / maxDistance;
        return k >= 0 ? k * blowPower : 0;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == BottleLayers.Bottle)
            inside = other.Node.Find<Body3D>();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer == BottleLayers.Bottle)
            inside = null;
    }

    protected override void OnPhysicsStep()
    {
        if (inside is not { } body || body.IsDestroyed)
            return;
        body.Velocity += new Vector3(Push(body.Node.Position.X - Node.Position.X) * Time.Delta, 0, 0);
    }

    protected override void OnStart()
    {
        if (fanSoundEnabled)
            sound = SoundManager.Instance.PlayEffect(Node, "Ventilator", 1, 500);
        view.LeftView.Add(() => sound?.Stop(), this);
    }

    protected override void OnEnable() => windBlowParticles?.Play();

    protected override void OnDisable() => windBlowParticles?.Stop();
}

/// <summary>A drill press: the first touch in a level brings its head down and back up.</summary>
public sealed class DrillMachine : Component, ICollisionEnter
{
    public const float StrokeSeconds = 3;

    public required Node drillHead { get; init; }
    public required Vector3 finishpos { get; init; }

    private Vector3 start;

    public bool b_Move { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (b_Move || contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        b_Move = true;
        SoundManager.Instance.PlayEffect("deflate");
        drillHead.LocalMoveTo(finishpos, StrokeSeconds).OnComplete(() => drillHead.LocalMoveTo(start, StrokeSeconds));
    }

    protected override void OnStart() => start = drillHead.LocalPosition;
}

/// <summary>A garage cabinet: the first touch in a level swings both doors open, and shut again.</summary>
public sealed class GarageCabinet : Component, ICollisionEnter
{
    public const float SwingSeconds = 3;

    public required Node dorLeft { get; init; }
    public required Node dorRight { get; init; }

    public bool b_Tween { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (b_Tween || contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        b_Tween = true;
        Swing(dorLeft, 0, 90, null);
        SFX.Shelf_2();
        Swing(dorRight, dorRight.LocalAngles.Y > 180 ? dorRight.LocalAngles.Y - 360 : dorRight.LocalAngles.Y, -90, SFX.Shelf_2);
    }

    private void Swing(Node door, float from, float to, Action? closing) =>
        this.TweenValue(from, to, SwingSeconds, y => door.LocalAngles = new Vector3(0, y, 0)).OnComplete(() =>
        {
            closing?.Invoke();
            this.TweenValue(to, 0, SwingSeconds, y => door.LocalAngles = new Vector3(0, y, 0));
        });
}
