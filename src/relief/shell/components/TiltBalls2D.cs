using Pastime.Relief.Shell;

namespace Pastime.Relief.Shell.Components;

/// <summary>The tilt-ball toys whose bodies are flat: the lean is a force on each, a shake an impulse.</summary>
public abstract class TiltBalls2D : TiltBalls
{
    protected Body2D[] corpi = [];

    /// <summary>The impulse of a shake on each body.</summary>
    protected abstract float Lancio { get; }

    /// <summary>Milliseconds of the pulse asked for on each frame of shaking.</summary>
    protected abstract long Vibrazione { get; }

    protected override void Inclina(Vector2 inclinazione)
    {
        foreach (var body in corpi)
            body.AddForce(inclinazione);
    }

    protected override void Sveglia()
    {
        foreach (var body in corpi)
        {
            if (body.IsSleeping)
                body.WakeUp();
        }
    }

    protected override void Scuoti()
    {
        foreach (var body in corpi)
            body.AddImpulse(RandomDirection() * Lancio);
        Controller_QLMX.Instance.Vibra(Vibrazione);
    }
}
