using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Water;

/// <summary>
/// The aquarium: fish swim from side to side, dart away from a tap on the glass, and gather where the food box is shaken over
/// the water.
/// </summary>
public sealed class Acquario : Component
{
    /// <summary>A fish this near the tap, at its own depth, is scared.</summary>
    public const float RaggioPaura = 3;

    /// <summary>A fish this near the food in x turns to it.</summary>
    public const float RaggioCibo = 2;

    /// <summary>The longest flight, in seconds, however near the fish already is to the end it flees to.</summary>
    public const float FugaMassima = 1.5f;

    private const float Raggio = 100;
    private const float AltezzaScatola = 0.87f;

    public required Node[] pesci { get; init; }

    /// <summary>One per fish; blend shape 0 wags the tail.</summary>
    public required BlendShapes[] pesciSkin { get; init; }

    /// <summary>Seconds a crossing of the tank, for each fish; also the pace of its tail.</summary>
    public required float[] velocitaPesci { get; init; }

    public required Material[] materiali { get; init; }
    public required Vector3 limiteDx { get; init; }
    public required Vector3 limiteSx { get; init; }
    public bool[] isFleeing { get; private set; } = [];

    /// <summary>The water's surface; blend shape 0 is its wave.</summary>
    public required BlendShapes acquarioOndoso { get; init; }

    public float velocitaOnde { get; set; } = 1.5f;
    public required Node ciboTrans { get; init; }
    public required Particles ciboParticle { get; init; }
    public required Node ciboScatola { get; init; }
    public bool isFeeding { get; private set; }
    public required AudioClip suonoTap { get; init; }
    public required AudioClip suonoCibo { get; init; }
    public required LayerMask layerMaskVetro { get; init; }
    public required LayerMask layerMaskCibo { get; init; }
    public Camera? teleCamera { get; set; }

    public bool inputGiu { get; private set; }
    public bool inputOn { get; private set; }
    public bool inputSu { get; private set; }
    public Vector3 inputPosition { get; private set; }

    private ValueTween?[] nuoto = [];
    private Timer?[] tratto = [];
    private int madeIn = -1;

    protected override void OnStart()
    {
        madeIn = Time.FrameCount;
        teleCamera ??= Camera.Main;
        isFleeing = new bool[pesci.Length];
        nuoto = new ValueTween?[pesci.Length];
        tratto = new Timer?[pesci.Length];
        for (var n = 0; n < pesci.Length; n++)
        {
            var direzione = -1;
            if (Rng.Chance(0.5f))
            {
                CambiaScala(n, -1);
                direzione = 1;
            }

            pesci[n].Get<MeshRenderer>().Material = materiali[Rng.Range(0, materiali.Length)];
            Cammina(n, direzione);
        }
    }

    protected override void OnUpdate()
    {
        LeggiInput();
        if (inputGiu && teleCamera is { } camera)
            Tocca(camera);
        if (isFeeding && inputOn && teleCamera is { } eye)
            Nutri(eye);
        if (isFeeding && !inputOn)
        {
            isFeeding = false;
            ciboParticle.Stop();
        }

        acquarioOndoso[0] = (MathF.Sin(Time.Now * velocitaOnde) + 1) * 50;
        for (var n = 0; n < pesci.Length; n++)
            pesciSkin[n][0] = (MathF.Sin(Time.Now * velocitaPesci[n] * 0.7f) + 1) * 50;
    }

    /// <summary>+1 faces left, −1 faces right.</summary>
    public void CambiaScala(int numeroPesce, int direzione)
    {
        var scale = pesci[numeroPesce].Scale;
        pesci[numeroPesce].Scale = scale with { X = MathF.Abs(scale.X) * direzione };
    }

    /// <summary>One crossing towards a side; when its time is up the fish turns and sets off back.</summary>
    public void Cammina(int numeroPesce, int direzione)
    {
        var tempo = velocitaPesci[numeroPesce];
        nuoto[numeroPesce] = pesci[numeroPesce].MoveXTo(MathF.Abs(limiteDx.X) * direzione, tempo).Ease(Ease.InOutSine);
        tratto[numeroPesce] = After(tempo, () =>
        {
            CambiaScala(numeroPesce, direzione);
            Cammina(numeroPesce, -direzione);
        });
    }

    public void Scappa(int numeroPesce, Vector3 pos)
    {
        isFleeing[numeroPesce] = true;
        Ferma(numeroPesce);
        var pesce = pesci[numeroPesce];
        var destra = pesce.Position.X >= pos.X;
        CambiaScala(numeroPesce, destra ? -1 : 1);
        var tempo = TempoFuga(pesce.Position.X);
        pesce.MoveXTo(destra ? limiteDx.X : limiteSx.X, tempo).Ease(Ease.OutCubic);
        tratto[numeroPesce] = After(tempo, () =>
        {
            isFleeing[numeroPesce] = false;
            Cammina(numeroPesce, destra ? 1 : -1);
        });
    }

    /// <summary>Turns the fish towards the food and holds it there until its swim leg is over.</summary>
    public void Mangia(int numeroPesce, Vector3 pos)
    {
        CambiaScala(numeroPesce, pos.X <= pesci[numeroPesce].Position.X ? 1 : -1);
        nuoto[numeroPesce]?.Pause();
    }

    /// <summary>
    /// Three seconds over the distance to the right-hand end of the tank, so a fish far from it darts and one near it drifts; held
    /// to <see cref="FugaMassima"/>, since at that end the distance is nothing.
    /// </summary>
    public float TempoFuga(float x)
    {
        var distanza = MathF.Abs(limiteDx.X - x);
        return distanza <= 3 / FugaMassima ? FugaMassima : 3 / distanza;
    }

    private void Ferma(int numeroPesce)
    {
        tratto[numeroPesce]?.Cancel();
        pesci[numeroPesce].KillTweens();
        nuoto[numeroPesce] = null;
    }

    private void LeggiInput()
    {
        var touches = Input.Touches;
        if (touches.Count != 1 || Time.FrameCount == madeIn || Pointer.IsFingerOverInterface(touches[0].Finger))
        {
            inputOn = false;
            return;
        }

        var touch = touches[0];
        inputGiu = touch.Phase == TouchPhase.Began;
        inputSu = touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled;
        inputOn = !inputSu;
        inputPosition = touch.Position.WithZ(0);
    }

    private void Tocca(Camera camera)
    {
        inputGiu = false;
        var ray = camera.ScreenRay(inputPosition.XY());
        if (Physics3D.Raycast(ray, Raggio, layerMaskVetro) is not null)
        {
            Controller_QLMX.Instance.Vibra(7);
            GestoreSuoni.Instance.Play(suonoTap, 1, 0.15f, 1, 0, false);
            for (var n = 0; n < pesci.Length; n++)
            {
                var dito = AllaProfondita(camera, pesci[n].Position.Z);
                if (!isFleeing[n] && Vector3.Distance(dito, pesci[n].Position) < RaggioPaura)
                    Scappa(n, dito);
            }
        }
        else if (Physics3D.Raycast(ray, Raggio, layerMaskCibo) is not null)
        {
            isFeeding = true;
            ciboParticle.Play();
        }
    }

    private void Nutri(Camera camera)
    {
        var dito = AllaProfondita(camera, ciboTrans.Position.Z);
        ciboTrans.Position = ciboTrans.Position with { X = (ciboTrans.Position.X + dito.X) / 2 };
        GestoreSuoni.Instance.Play(suonoCibo, 1, 0.1f, 1, 1, true);
        ciboScatola.LocalPosition = ciboScatola.LocalPosition with { Y = AltezzaScatola + 0.5f * MathF.Sin(20 * Time.Now) };
        for (var n = 0; n < pesci.Length; n++)
        {
            var cibo = AllaProfondita(camera, pesci[n].Position.Z);
            if (MathF.Abs(pesci[n].Position.X - cibo.X) < RaggioCibo)
                Mangia(n, cibo);
        }
    }

    /// <summary>The finger's point in the world at a depth.</summary>
    private Vector3 AllaProfondita(Camera camera, float z)
    {
        var ray = camera.ScreenRay(inputPosition.XY());
        var t = (z - ray.Origin.Z) / ray.Direction.Z;
        return ray.Origin + ray.Direction * t;
    }
}
