using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Dice;

/// <summary>
/// The flick of the coins: a finger put on the free coin and swept away from it sends the coin off the way the finger went, as fast
/// as the finger moved in its last moments. A line from the coin to the finger shows the sweep while it lasts.
/// </summary>
public sealed class SchiccheraMoneta : Component
{
    /// <summary>The finger's speed is measured over this many of its last seconds.</summary>
    public const float Finestra = 0.1f;

    public required CameraMonete scriptMonete { get; init; }

    /// <summary>The coins' bodies, in the order of <see cref="CameraMonete.monete"/>.</summary>
    public required Body2D[] corpi { get; init; }

    /// <summary>How near the free coin's middle a finger must land to take it.</summary>
    public float raggioPresa { get; set; } = 1.1f;

    /// <summary>The coin's speed for each unit a second of the finger's.</summary>
    public float potenza { get; set; } = 0.55f;

    public float velocitaMassima { get; set; } = 24;

    /// <summary>A sweep slower than this, in units a second, leaves the coin where it is.</summary>
    public float velocitaMinima { get; set; } = 1.5f;

    public required LineRenderer freccia { get; init; }

    /// <summary>The glow that follows the coin to play.</summary>
    public Node? alone { get; init; }

    public AudioClip? suono { get; set; }

    /// <summary>Raised with the coin's speed when it is flicked.</summary>
    public Signal<float> lanciata { get; } = new();

    /// <summary>The finger that holds the free coin, if one does.</summary>
    public int? dito { get; private set; }

    private readonly List<(float Time, Vector2 Point)> tracce = [];
    private int madeIn = -1;

    protected override void OnStart()
    {
        madeIn = Time.FrameCount;
        alone?.ScaleTo(1.12f, 0.7f).Ease(Ease.InOutSine).Forever(LoopKind.BackAndForth);
    }

    protected override void OnUpdate()
    {
        // The tap that opened the toy lifts in the frame in which it is made.
        if (Time.FrameCount == madeIn || Camera.Main is not { } camera)
            return;
        foreach (var touch in Input.Touches)
        {
            var point = camera.ScreenToWorld(touch.Position, -camera.Node.Position.Z).XY();
            if (dito is null && touch.Phase == TouchPhase.Began && !Pointer.IsFingerOverInterface(touch.Finger)
                && Vector2.Distance(point, Moneta.Node.Position.XY()) < raggioPresa)
            {
                dito = touch.Finger;
                tracce.Clear();
            }

            if (touch.Finger != dito)
                continue;
            tracce.Add((Time.RealTime, point));
            tracce.RemoveAll(trace => trace.Time < Time.RealTime - Finestra && trace != tracce[^1]);
            if (touch.IsLifting)
                Lascia();
        }

        if (alone is not null)
            alone.Position = Moneta.Node.Position with { Z = 0.1f };
        freccia.Enabled = dito is not null && tracce.Count > 0;
        if (freccia.Enabled)
            freccia.SetPoints(Moneta.Node.Position, tracce[^1].Point.WithZ(0));
    }

    private Body2D Moneta => corpi[scriptMonete.Libera];

    private void Lascia()
    {
        dito = null;
        freccia.Enabled = false;
        var (first, last) = (tracce[0], tracce[^1]);
        var seconds = MathF.Max(last.Time - first.Time, 1f / 60);
        var speed = (last.Point - first.Point) / seconds;
        if (speed.Length() < velocitaMinima)
            return;
        var push = speed * potenza;
        if (push.Length() > velocitaMassima)
            push = Vector2.Normalize(push) * velocitaMassima;
        Moneta.Velocity = push;
        GestoreSuoni.Instance.Play(suono, 1, 0.08f, Maths.Clamp01(push.Length() / velocitaMassima + 0.3f), 0, false);
        lanciata.Raise(push.Length());
    }
}
