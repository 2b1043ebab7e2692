using Pastime.Relief.Shell;

namespace Pastime.Relief.Shell.Components;

/// <summary>Solid balls that fall the way the device leans: the lean turns the world's gravity, and a shake throws them.</summary>
public sealed class ControllerStickyBall : TiltBalls
{
    /// <summary>The gravity until the first lean beyond the dead zone.</summary>
    public static readonly Vector3 StartGravity = new(0, -17, 0);

    public Body3D[] palleRigid { get; init; } = [];
    public float potenzaShake { get; set; }

    /// <summary>Gravity for each unit of the scaled lean.</summary>
    public float modificatoreGravita { get; set; } = 1;

    protected override void Prepara() => Physics3D.Gravity = StartGravity;

    protected override void Inclina(Vector2 inclinazione) => Physics3D.Gravity = inclinazione.WithZ(0) * modificatoreGravita;

    protected override void Sveglia()
    {
        foreach (var body in palleRigid)
        {
            if (body.IsSleeping)
                body.WakeUp();
        }
    }

    protected override void Scuoti()
    {
        foreach (var body in palleRigid)
            body.AddImpulse(RandomDirection().WithZ(0) * potenzaShake);
        Controller_QLMX.Instance.Vibra(5);
    }
}
