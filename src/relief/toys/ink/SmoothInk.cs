using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Ink;

/// <summary>
/// Draws smooth lines: a stroke is a trail that chases the finger with damping, and a brush rides on its head. After the finger lifts
/// the stroke glides on to where it lifted. The last finished stroke can be undone, and the page cleared.
/// </summary>
public sealed class SmoothInk : DisegnoScie
{
    private const float FadeSeconds = 0.1f;

    /// <summary>The finishing run stops once the stroke is this close to the release point, in x and y.</summary>
    private const float Arrived = 1;

    /// <summary>How fast a stroke chases the finger, as a share a second.</summary>
    public float velocitaLerp { get; set; } = 10;

    /// <summary>Rides on the stroke's head; its picture fades in and out.</summary>
    public required Node pennello { get; init; }

    public AudioClip[] suoni { get; set; } = [];

    public Node? sciaAttuale { get; private set; }
    public Node? oldScia { get; private set; }

    /// <summary>Where the finger of the current stroke last met the page.</summary>
    private Vector3 ultimoPunto;

    protected override void OnUpdate()
    {
        pennello.Scale = new Vector3(0.5f, PavricFramework.Map(pennello.Position.Y, -5, 5, 0.35f, 0.5f), 0.5f);
        base.OnUpdate();

        // A finger that slides off the page and lifts there ends its stroke too, where it left the page, or the brush would stay
        // up and undo would take back the stroke before.
        if (sciaAttuale is { } stroke && Input.Touches.All(touch => touch.IsLifting))
            Finisci(stroke, ultimoPunto);
    }

    // All handled touches share the one current stroke.
    protected override void Tocca(Touch touch, Vector3 punto)
    {
        if (toccato)
        {
            AppariPennello();
            if (suoni.Length > 0)
                GestoreSuoni.Instance.Play(suoni[Rng.Range(0, suoni.Length)], 1, 0.1f, 0.5f, 0, true);
            sciaAttuale = NuovaScia(scia, punto);
            toccato = false;
        }

        if (sciaAttuale is { } stroke)
        {
            stroke.Position = Vector3.Lerp(stroke.Position, punto, Time.Delta * velocitaLerp);
            pennello.Position = stroke.Position;
            ultimoPunto = punto;
            if (touch.IsLifting)
                Finisci(stroke, punto);
        }
    }

    private void Finisci(Node stroke, Vector3 punto)
    {
        StartRoutine(FinisciTratto(punto, stroke));
        oldScia = stroke;
        sciaAttuale = null;
        ScompariPennello();
    }

    /// <summary>The stroke glides on to where the finger lifted, and the brush rides with it.</summary>
    public IEnumerator<Wait> FinisciTratto(Vector3 posizione, Node tratto)
    {
        while (tratto.IsAlive())
        {
            var distance = PavricFramework.Distanza2D(tratto.Position, posizione, Asse.z);
            tratto.Position = Vector3.Lerp(tratto.Position, posizione, Time.Delta * velocitaLerp * 2);
            pennello.Position = tratto.Position;
            yield return Wait.NextFrame;
            if (distance <= Arrived)
                yield break;
        }
    }

    /// <summary>Shows the brush if it is hidden, and hides it if it shows.</summary>
    public void TogglePennello()
    {
        if (pennello.Get<IFadeable>().Alpha > 0)
            ScompariPennello();
        else
            AppariPennello();
    }

    public void AppariPennello()
    {
        pennello.KillTweens();
        pennello.FadeTo(1, FadeSeconds);
    }

    public void ScompariPennello()
    {
        pennello.KillTweens();
        pennello.FadeTo(0, FadeSeconds);
    }

    /// <summary>Takes back the last finished stroke; only that one.</summary>
    public void Undo() => Togli(oldScia);
}
