namespace Pastime.Relief.Shell.Components;

/// <summary>Watches the accelerometer: it tells of every frame of hard shaking, and once more when the shaking has stopped.</summary>
public sealed class ShakeTrigger : ShakeTest
{
    /// <summary>Raised in each frame of hard shaking.</summary>
    public Signal callbackShake { get; } = new();

    /// <summary>Raised once when the shaking has ended.</summary>
    public Signal callbackFineShake { get; } = new();

    /// <summary>Seconds without hard shaking after which it counts as over.</summary>
    public float tempoPrimaDiConsiderareConclusoLoShake { get; set; } = 0.7f;

    public float timerShake { get; private set; }
    public bool hasShaken { get; private set; }

    protected override void OnStart() => StartShakeTest();

    protected override void OnUpdate()
    {
        if (IsShaken())
            Shake();
        if (!hasShaken)
            return;
        timerShake += Time.RealDelta;
        if (timerShake > tempoPrimaDiConsiderareConclusoLoShake)
            FineShake();
    }

    public void Shake()
    {
        callbackShake.Raise();
        hasShaken = true;
        timerShake = 0;
    }

    public void FineShake()
    {
        callbackFineShake.Raise();
        hasShaken = false;
    }
}

/// <summary>Throws its bodies in random directions across the screen's plane.</summary>
public sealed class Shake : Component
{
    /// <summary>The throw's speed scale.</summary>
    public float potenzaShake { get; set; } = 10;

    public Body3D[] rigid { get; set; } = [];

    public void Scuoti()
    {
        foreach (var body in rigid)
            body.Velocity = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * potenzaShake;
    }

    public void SetRigidbody(Body3D[] myRigid) => rigid = myRigid;

    public void SetRigidbody(Node[] objects) => rigid = [.. objects.Select(node => node.Get<Body3D>())];
}
