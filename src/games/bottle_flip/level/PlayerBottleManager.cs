namespace Pastime.BottleFlip;

/// <summary>
/// The player's bottle: a tap gives it a fixed velocity while a scripted spin turns it through whole turns, so that it comes down
/// upright. Two kicks a flight; any landing allows new ones. Touching what breaks it shatters it and loses the level.
/// </summary>
public sealed class PlayerBottleManager : Component, ICollisionEnter
{
    private Node? home;

    public const string SpinId = "DoRot";

    /// <summary>The current run is a revive, and offers no second one.</summary>
    public static bool b_Revive { get; set; }

    public static PlayerBottleManager? Instance { get; private set; }

    public required Body3D body { get; init; }
    public required Node modelRoot { get; init; }
    public required ShatteredBottleController shatteredRoot { get; init; }
    public required Collider3D coll { get; init; }
    public Vector3 firstKickVector { get; init; } = BottleRules.KickVelocity;
    public int flips { get; init; } = 2;
    public float f_time { get; init; } = 0.6f;

    /// <summary>Read by the premium skins' sparkle; the game leaves it on.</summary>
    public bool _stillPlaying { get; init; } = true;

    public int jumps { get; private set; }
    public float f_angle { get; private set; }
    public bool b_CanCollision { get; private set; }
    public bool b_GameLose { get; private set; }
    public Node? model { get; private set; }

    /// <summary>The bottle's turn about the depth axis, in [0, 360).</summary>
    public float ZAngle => Node.Angles.Z;

    public void Punch(bool spring)
    {
        if (b_GameLose || jumps >= flips)
            return;
        if (jumps == 1)
            Tweens.KillId(SpinId);
        f_angle = BottleRules.SpinTarget(jumps, spring, ZAngle);
        jumps++;
        Release();
        body.WakeUp();
        body.Velocity = firstKickVector;
        b_CanCollision = false;
        Timer.After(BottleRules.LandingGuard, () => b_CanCollision = true, this, realTime: true);
        var from = ZAngle + 1;
        this.TweenValue(from, f_angle, f_time, value => Node.Angles = new Vector3(0, 0, value))
            .Ease(Ease.Linear)
            .Id(SpinId)
            .OnComplete(() => body.AngularVelocity = Vector3.Zero);
        SFX.Jump();
    }

    public void ResetPlayerJumps() => jumps = 0;

    /// <summary>Lets a carrier take the bottle along.</summary>
    public void Ride(Node carrier)
    {
        if (!b_GameLose)
            Node.SetParent(carrier, keepWorldPose: true);
    }

    /// <summary>Off any carrier, back where the bottle started.</summary>
    public void Release()
    {
        if (Node.Parent != home)
            Node.SetParent(home, keepWorldPose: true);
    }

    public void UpdatePlayerObj()
    {
        model?.Destroy();
        var name = Archives.GetUseingArchiveItem(ArchivesType.Bottle, GameManager.StartingBottle);

        // A damaged save may name a bottle that the catalogue has not got; the first one stands in.
        if (Templates.Find(PoolManager.PathOf(name, PoolType.Weapon)) is null)
            name = GameManager.StartingBottle;
        model = PoolManager.Instance.CreatePool(name, PoolType.Weapon, modelRoot);
        if (model?.FindInChildren<MeshRenderer>() is { } look)
            shatteredRoot.SetMaterial(look.Material);
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (b_CanCollision)
        {
            jumps = 0;
            body.InertiaTensorRotation = Quaternion.Identity;
            body.Velocity = body.Velocity with { X = 0 };
            Tweens.KillId(SpinId);
            b_CanCollision = false;
            body.ResetInertiaTensor();
        }

        if (contact.Other.Node.Layer == BottleLayers.Breaker)
            Break();
    }

    protected override void OnCreate()
    {
        Instance = this;
        home = Node.Parent;
    }

    protected override void OnStart()
    {
        body.Velocity = Vector3.Zero;
        UpdatePlayerObj();
    }

    protected override void OnDestroy()
    {
        Tweens.KillId(SpinId);
        if (Instance == this)
            Instance = null;
    }

    private void Break()
    {
        if (b_GameLose)
            return;
        shatteredRoot.Node.Position = Node.Position;
        shatteredRoot.Node.Rotation = Node.Rotation;
        SFX.GlassBreak();
        modelRoot.Active = false;
        shatteredRoot.Node.Active = true;
        shatteredRoot.Burst(body.Velocity);
        coll.Enabled = false;
        b_GameLose = true;
        Tweens.KillId(SpinId);
        MapController.Instance?.LoseRoom();
        Node.Layer = BottleLayers.Broken;
        body.Kind = BodyKind.Kinematic;
    }
}
