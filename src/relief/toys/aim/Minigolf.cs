using System.Globalization;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Aim;

/// <summary>
/// The minigolf: a press on the ball area puts the ball on the tee, pulling back from the tee aims (an arrow and a trajectory
/// marker show the direction and the strength) and letting go shoots. A ball in the hole scores, and the hole moves on.
/// </summary>
public sealed class Minigolf : Component
{
    /// <summary>The ball is never faster than this.</summary>
    public const float VelocitaMassima = 70;

    /// <summary>The touch area's scale at rest, and while aiming, when it covers the whole screen.</summary>
    public const float ScalaRiposo = 40, ScalaMira = 80;

    /// <summary>The strength at the tee, and the most, reached 5 units away from it.</summary>
    public const float PotenzaMinima = 5, PotenzaMassima = 8;

    /// <summary>The arrow's length factor at the least and at the most strength.</summary>
    public const float FrecciaCorta = 1, FrecciaLunga = 7;

    private const float VelocitaBuca = 200;

    public required Body3D pallina { get; init; }

    /// <summary>The tee.</summary>
    public required Node spawer { get; init; }

    public required TrailRenderer sciaPallina { get; init; }
    public required Node freccia { get; init; }
    public required Node traiettoria { get; init; }
    public required Particles particelleVittoria { get; init; }
    public required Label scrittaPunti { get; init; }
    public AudioClip? applauso { get; set; }
    public required Node buca { get; init; }

    /// <summary>The hole's places, in order.</summary>
    public required Node[] posizioniBuche { get; init; }

    /// <summary>The touch area, scaled up while aiming.</summary>
    public required Node trigger { get; init; }

    /// <summary>Raised at each shot.</summary>
    public Signal lanciata { get; } = new();

    public int punti { get; private set; }
    public Vector3 direzioneLancio { get; private set; }
    public float potenza { get; private set; }
    public int indiceBuca { get; private set; }
    public bool mirando { get; private set; }

    /// <summary>The touch in hand went down on the ball area. The touch's own flag tells only whether it is on the area now.</summary>
    private bool inizioSopra;

    /// <summary>Only a touch that is on the ball area starts an aim.</summary>
    public void OnPress(Tocco t)
    {
        if (!t.isOnGameObject)
            return;
        inizioSopra = true;
        trigger.Scale = new Vector3(ScalaMira);
        mirando = true;
        ResetPalla();
    }

    public void OnKeep(Tocco t)
    {
        if (!mirando)
            return;
        traiettoria.Active = true;
        direzioneLancio = spawer.Position - t.posizioneWorld;
        potenza = MathF.Min(PavricFramework.Map(2 * direzioneLancio.Length(), 0, 10, PotenzaMinima, PotenzaMassima), PotenzaMassima);
        freccia.Scale = new Vector3(1, 1, PavricFramework.Map(potenza, PotenzaMinima, PotenzaMassima, FrecciaCorta, FrecciaLunga));
        var flat = direzioneLancio.Normalized() with { Y = 0 };
        freccia.Rotation = Rotations.Look(-flat);
        traiettoria.Rotation = Rotations.Look(flat);
    }

    /// <summary>
    /// Shoots, if the touch began on the ball area and an aim is in progress, wherever the finger lifts: the longer the pull, the
    /// faster, twice over.
    /// </summary>
    public void Lancia(Tocco t)
    {
        var began = inizioSopra;
        inizioSopra = false;
        if (!began || !mirando)
            return;
        trigger.Scale = new Vector3(ScalaRiposo);
        mirando = false;
        freccia.Active = false;
        traiettoria.Active = false;
        pallina.WakeUp();
        pallina.Velocity = direzioneLancio * potenza;
        lanciata.Raise();
    }

    /// <summary>Something entered the hole.</summary>
    public void TriggerBuca(string tag)
    {
        if (pallina.Velocity.Length() >= VelocitaBuca)
            return;
        GestoreSuoni.Instance.Play(applauso, 1, 0, 1, 0, false);
        particelleVittoria.Node.Position = buca.Position;
        particelleVittoria.Play();
        ResetPalla();
        punti++;
        scrittaPunti.Text = punti.ToString(CultureInfo.InvariantCulture);
        indiceBuca = (indiceBuca + 1) % posizioniBuche.Length;
        buca.Position = posizioniBuche[indiceBuca].Position;
    }

    protected override void OnPhysicsStep()
    {
        if (pallina.Velocity.Length() > VelocitaMassima)
            pallina.Velocity = Vector3.Normalize(pallina.Velocity) * VelocitaMassima;
    }

    private void ResetPalla()
    {
        freccia.Active = true;
        freccia.Scale = Vector3.One;
        pallina.Node.Position = spawer.Position;
        pallina.Node.Rotation = Quaternion.Identity;
        pallina.Stop();
        sciaPallina.Clear();
        StartRoutine(PulisciScia());
    }

    // The trail may take one more point where the ball was before the jump; it is cleared again in the next frame.
    private IEnumerator<Wait> PulisciScia()
    {
        yield return Wait.NextFrame;
        sciaPallina.Clear();
    }
}
