using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Press;

/// <summary>
/// A zipper pulled open by its tab. The tab must be pulled taut before the slider follows it; the teeth click faster and higher
/// as the slider runs, a flick lets it run on, and once it is fully open the zipper flies apart and a new one in another colour
/// slides in from above.
/// </summary>
public sealed class Zipper : Component
{
    public const string ClipName = "Animazione_Zip";

    private const float Closed = 0.1f, OpenSpan = 0.49f;
    private const float EnterHeight = 15, EnterSeconds = 0.8f, EndStep = 0.3f, FallBelow = 2;
    private const float InertiaScale = 10, InertiaStop = 0.1f;
    private const float ClickPitchStep = 0.07f, TopClickPitch = 1.9f;

    /// <summary>Degrees that the main camera turns about the vertical in each frame that the middle button is held.</summary>
    private const float CameraTurn = 0.1f;

    /// <summary>The tab hanging straight down, its face to the viewer.</summary>
    private static readonly Quaternion hanging = Rotations.Euler(90, 180, 0);

    /// <summary>The whole zipper, which slides in from above.</summary>
    public required Node container { get; init; }

    /// <summary>The slider, a child of the container like the markers of its heights.</summary>
    public required Node pirulino { get; init; }

    public required Node pirulinoChiuso { get; init; }
    public required Node pirulinoAperto { get; init; }

    /// <summary>Below this the zipper counts as open.</summary>
    public required Node limiteGiu { get; init; }

    /// <summary>The pull tab, a child of the slider; its forward axis runs from the slider to its tip.</summary>
    public required Node catena { get; init; }

    public required Node fineCatena { get; init; }

    /// <summary>The tab's tip must be above this to push the slider up.</summary>
    public required Node catenaSu { get; init; }

    /// <summary>The tab's tip must be below this to pull the slider down.</summary>
    public required Node catenaGiu { get; init; }

    public float velocitaGravita { get; set; } = 3;
    public required Animator myAnimation { get; init; }
    public required Animator myAnimation2 { get; init; }
    public float range { get; private set; } = Closed;
    public required Material materiale { get; init; }
    public required Color[] colori { get; init; }

    /// <summary>The teeth's clicks.</summary>
    public required AudioSource altoparlante { get; init; }

    /// <summary>The zip of a zipper fully opened.</summary>
    public required AudioSource altoparlante2 { get; init; }

    /// <summary>Slider travel for each click.</summary>
    public float sogliaRumore { get; set; } = 0.3f;

    public float accumulatoreRumore { get; private set; }
    public int dentiFatti { get; private set; }
    public float vecchiaDirezione { get; private set; }
    public float distanzaDaPercorrere { get; private set; }
    public required WorldText scrittaPunti { get; init; }
    public int cerniereTirate { get; private set; }
    public bool pirulinoToccato { get; private set; }
    public bool canInput { get; private set; }
    public bool isFineCerniera { get; private set; }
    public bool nonCambiare { get; private set; }

    /// <summary>Where the finger was in the world when the tab last followed it.</summary>
    private Vector3 lastFinger;

    private float lastMove;

    protected override void OnStart()
    {
        canInput = true;
        myAnimation.Speed = myAnimation2.Speed = 0;
        EntraZipper();
    }

    public void ToccaPull(Tocco tocco)
    {
        if (!canInput)
            return;
        pirulinoToccato = true;
        lastFinger = Finger(tocco);
        lastMove = 0;
    }

    public void MuoviPull(Tocco tocco)
    {
        if (!canInput || !pirulinoToccato)
            return;
        var finger = Finger(tocco);
        var dy = finger.Y - lastFinger.Y;
        lastFinger = finger;
        lastMove = dy;
        var toFinger = finger with { Z = catena.Position.Z } - catena.Position;
        if (toFinger.LengthSquared() > 1e-4f)
            catena.LookAt(catena.Position + toFinger, -Vector3.UnitZ);

        var tip = fineCatena.Position.Y;
        if ((dy > 0 && tip > catenaSu.Position.Y) || (dy < 0 && tip < catenaGiu.Position.Y))
        {
            pirulino.LocalPosition += new Vector3(0, dy, 0);
            Rumore(dy);
            vecchiaDirezione = dy;
        }
    }

    public void LasciaPull(Tocco tocco)
    {
        if (pirulinoToccato)
            distanzaDaPercorrere = lastMove;
        pirulinoToccato = false;
        dentiFatti = 0;
    }

    /// <summary>Counts the slider's travel into clicks, each a little higher than the last in one stroke.</summary>
    public void Rumore(float distanza)
    {
        accumulatoreRumore += MathF.Abs(distanza);
        if (vecchiaDirezione * distanza < 0)
            dentiFatti = 0;
        if (accumulatoreRumore <= sogliaRumore)
            return;
        dentiFatti++;
        Controller_QLMX.Instance.Vibra(7);
        accumulatoreRumore = 0;
        if (altoparlante.IsPlaying)
            return;
        altoparlante.Pitch = Maths.Clamp(1 + ClickPitchStep * dentiFatti, 1, TopClickPitch);
        altoparlante.Play();
    }

    protected override void OnUpdate()
    {
        if (!nonCambiare)
            ShowSlider();
        if (!pirulinoToccato)
            catena.LocalRotation = Quaternion.Slerp(catena.LocalRotation, hanging, Maths.Clamp01(Time.Delta * velocitaGravita));
        if (!isFineCerniera && pirulino.LocalPosition.Y < limiteGiu.LocalPosition.Y)
            StartRoutine(FineCerniera());
        if (canInput && distanzaDaPercorrere != 0)
            RunOn();
        if (Input.MousePresent && Input.Held(Key.MouseMiddle) && Camera.Main is { } camera)
            camera.Node.Rotate(0, CameraTurn, 0);
    }

    private void ShowSlider()
    {
        var (open, closed) = (pirulinoAperto.LocalPosition.Y, pirulinoChiuso.LocalPosition.Y);
        var height = Maths.Clamp(pirulino.LocalPosition.Y, open, closed);
        pirulino.LocalPosition = pirulino.LocalPosition with { Y = height };
        range = (1 - (height - open) / (closed - open)) * OpenSpan + Closed;
        ShowZip(range);
    }

    /// <summary>The slider running on after a flick, slowing as it goes.</summary>
    private void RunOn()
    {
        var d = distanzaDaPercorrere;
        pirulino.LocalPosition += new Vector3(0, Time.Delta * MathF.Abs(InertiaScale * d) * MathF.Sign(d), 0);
        distanzaDaPercorrere = d = Maths.MoveTowards(d, 0, Time.Delta);
        Rumore(Time.Delta * InertiaScale * d);
        if (MathF.Abs(d) < InertiaStop)
            distanzaDaPercorrere = 0;
    }

    /// <summary>A zipper slides in from above, in a colour of its own.</summary>
    public void EntraZipper()
    {
        distanzaDaPercorrere = 0;
        scrittaPunti.Node.Scale = Vector3.One;
        container.KillTweens();
        container.LocalPosition = new Vector3(0, EnterHeight, 0);
        container.LocalMoveYTo(0, EnterSeconds).Ease(Ease.InOutSine);
        scrittaPunti.Text = (++cerniereTirate).ToString(System.Globalization.CultureInfo.InvariantCulture);

        // Another colour than the one just pulled, as long as there is another.
        var choices = colori.Where(colour => colour != materiale.Color).ToArray();
        materiale.Color = Rng.Pick(choices.Length > 0 ? choices : colori);
    }

    /// <summary>The zipper is fully open: it zips away, flies apart, and a new one comes.</summary>
    public IEnumerator<Wait> FineCerniera()
    {
        isFineCerniera = true;
        altoparlante2.Pitch = 1 + Rng.Range(-0.1f, 0.1f);
        altoparlante2.Play();
        Controller_QLMX.Instance.Vibra(13);
        canInput = false;
        pirulinoToccato = false;
        dentiFatti = 0;
        pirulino.KillTweens();
        pirulino.LocalMoveYTo(pirulinoAperto.LocalPosition.Y, EndStep);
        yield return Wait.Seconds(EndStep);

        nonCambiare = true;
        pirulino.LocalMoveYTo(pirulinoAperto.LocalPosition.Y - FallBelow, EndStep);
        myAnimation.Speed = myAnimation2.Speed = 0.3f;
        scrittaPunti.Node.ScaleTo(0, EndStep).Ease(Ease.InOutBack);
        yield return Wait.Seconds(EndStep);

        EntraZipper();
        ResetCerniera();
    }

    public void ResetCerniera()
    {
        canInput = true;
        pirulino.KillTweens();
        pirulino.LocalPosition = pirulino.LocalPosition with { Y = pirulinoChiuso.LocalPosition.Y };
        nonCambiare = false;
        isFineCerniera = false;
        range = Closed;
        myAnimation.Speed = myAnimation2.Speed = 0;
        ShowZip(0);
    }

    /// <summary>Both halves stopped at a point of their clip, as a part of its length.</summary>
    private void ShowZip(float position)
    {
        myAnimation.Play(ClipName, from: position);
        myAnimation2.Play(ClipName, from: position);
    }

    private Vector3 Finger(Tocco tocco) => tocco.gameObjectTocco.Get<Touchable>().GetPointerWorldPosition();
}
