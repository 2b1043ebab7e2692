namespace Pastime.Relief.Shell.Components;

/// <summary>
/// What the tilt-ball toys share: at each physics step the device's lean pushes their bodies (or turns the world's gravity), and
/// every frame a jolt well beyond the slowly following reading counts as a shake and throws the bodies about.
/// </summary>
public abstract class TiltBalls : ShakeTest
{
    /// <summary>A lean shorter than this in the screen's plane moves nothing.</summary>
    public const float DeadZone = 0.2f;

    /// <summary>How hard a lean of one g pushes.</summary>
    public float potenzaInclinazione { get; set; } = 70;

    protected override void OnStart()
    {
        Prepara();
        StartShakeTest();
    }

    protected override void OnPhysicsStep()
    {
        var reading = Input.Acceleration;
        if (reading == Vector3.Zero)
            return;
        var tilt = new Vector2(reading.X, reading.Y);
        if (tilt.Length() < DeadZone)
            return;
        Inclina(tilt * potenzaInclinazione);
        Sveglia();
    }

    protected override void OnUpdate()
    {
        if (IsShaken())
            Scuoti();
    }

    /// <summary>Finds or makes the bodies, when the toy starts.</summary>
    protected abstract void Prepara();

    /// <summary>Pushes by the lean, already scaled by <see cref="potenzaInclinazione"/>.</summary>
    protected abstract void Inclina(Vector2 inclinazione);

    /// <summary>Wakes the bodies that sleep, so that they follow the next lean at once.</summary>
    protected abstract void Sveglia();

    protected abstract void Scuoti();

    /// <summary>A direction in the screen's plane, of two uniform values in -1 to 1 made unit.</summary>
    protected static Vector2 RandomDirection()
    {
        var direction = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        return direction == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(direction);
    }
}
