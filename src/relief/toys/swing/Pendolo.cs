using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Swing;

/// <summary>A pendulum that swings on a fixed sine about the view axis, and ticks once near each end of its swing if it has a tick.</summary>
public sealed class Pendolo : Component
{
    private const float TickAt = 0.9f;

    /// <summary>Radians a second.</summary>
    public float velocita { get; set; }

    /// <summary>The swing either way, in degrees.</summary>
    public float angolo { get; set; }

    public AudioClip? suono { get; set; }
    public float angoloIniziale { get; private set; }
    public bool suonato { get; private set; }

    protected override void OnStart() => angoloIniziale = Node.LocalAngles.Z;

    protected override void OnUpdate()
    {
        var swing = MathF.Sin(Time.Now * velocita);
        Node.LocalAngles = Node.LocalAngles with { Z = angoloIniziale + swing * angolo };
        if (suono is null)
            return;
        if (MathF.Abs(swing) > TickAt && !suonato)
        {
            GestoreSuoni.Instance.Play(suono, 1, 0.1f, 0.3f, 0, true);
            suonato = true;
        }
        else if (MathF.Abs(swing) <= TickAt)
        {
            suonato = false;
        }
    }
}

/// <summary>Gives all its pendulums one speed, which a control steps up: 2, 4, 6, 8, 10, then 2 again.</summary>
public sealed class PendoloController : Component
{
    private const float Step = 2, Fastest = 10;

    public float velocita { get; set; }
    public required Pendolo[] pendoli { get; init; }

    /// <summary>Told of the new speed, for the control's label.</summary>
    public Signal<float> Cambiata { get; } = new();

    protected override void OnStart() => Imposta();

    public void AumentaVelocita()
    {
        velocita = velocita + Step > Fastest ? Step : velocita + Step;
        Imposta();
    }

    private void Imposta()
    {
        foreach (var pendolo in pendoli)
            pendolo.velocita = velocita;
        Cambiata.Raise(velocita);
    }
}
