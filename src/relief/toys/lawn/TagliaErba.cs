using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Lawn;

/// <summary>
/// A lawn of single blades, laid in rows over a few frames. The finger drags the cutter across it, the mower follows with its
/// wheels turning, every blade met is cut with a puff and a rise of the engine, and a whole lawn cut grows back.
/// </summary>
public sealed class TagliaErba : Component
{
    private const int BladesEachFrame = 50;
    private const float MetreABlade = 0.001f, CuttingFor = 0.5f, PulseEvery = 0.25f, CutPitch = 1.4f;
    private const float Follows = 0.8f, Turns = 0.2f, WheelDegrees = 20000, SunkenLawn = -1.25f;

    public required Node cesoie { get; init; }

    /// <summary>The mower's body, which follows the cutter.</summary>
    public required Node mesh { get; init; }

    /// <summary>How quickly the body turns towards the cutter.</summary>
    public float damping { get; set; } = 2;

    /// <summary>A blade, with a <see cref="FiloErba"/> and a small collider.</summary>
    public required Template filo { get; init; }

    public required Node containerFili { get; init; }
    public required Node angoloAltoSx { get; init; }
    public required Node angoloBassoDx { get; init; }
    public float gapTraRighe { get; set; } = 0.2f;
    public float distanzaTraFili { get; set; } = 0.2f;
    public required Node[] ruote { get; init; }
    public required Particles particelleErba { get; init; }
    public required AudioSource altoparlante { get; init; }
    public float volumeMinimo { get; set; } = 0.2f;
    public float volumeMassimo { get; set; } = 0.8f;
    public required Label scrittaPunti { get; init; }
    public float intervalloUpdateScritta { get; set; } = 1;
    public required Node telecamera { get; init; }
    public required Node posizioneCameraIniziale { get; init; }
    public required Node posizioneCameraFinale { get; init; }

    public Node[] fili { get; private set; } = [];
    public int numeroFili { get; private set; }

    /// <summary>Blades cut since the lawn was last whole.</summary>
    public int filiTagliati { get; set; }

    public float metriTagliati { get; private set; }

    private int bladesCut;
    public float timerUpdateScritta { get; private set; }
    public bool inizializzato { get; private set; }
    public Controller_QLMX? controller { get; private set; }
    public bool isCutting { get; private set; }
    public float timerIsCutting { get; private set; }
    public float timerVibrazione { get; private set; }
    public float deltaTime { get; private set; }

    protected override void OnStart()
    {
        telecamera.Position = posizioneCameraIniziale.Position;
        telecamera.Rotation = posizioneCameraIniziale.Rotation;
        controller = Controller_QLMX.Instance;
        GeneraPrato();
    }

    protected override void OnUpdate()
    {
        deltaTime = Time.Delta;
        if (isCutting)
        {
            timerIsCutting += deltaTime;
            timerVibrazione += deltaTime;
            if (timerIsCutting > CuttingFor)
                isCutting = false;
            if (timerVibrazione > PulseEvery)
            {
                timerVibrazione = 0;
                controller?.Vibra(3);
            }
        }

        timerUpdateScritta += deltaTime;
        if (timerUpdateScritta >= intervalloUpdateScritta)
        {
            timerUpdateScritta = 0;
            scrittaPunti.Text = ((int)metriTagliati).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (altoparlante.Pitch >= 1)
            altoparlante.Pitch = MathF.Max(1, altoparlante.Pitch - deltaTime);
        altoparlante.Volume = Maths.Lerp(altoparlante.Volume, volumeMinimo, Maths.Clamp01(deltaTime));

        var towards = cesoie.Position - mesh.Position;
        if (towards.Length() > Turns)
            mesh.Rotation = Quaternion.Slerp(mesh.Rotation, Rotations.Look(towards), Maths.Clamp01(deltaTime * damping * 2));

        if (inizializzato && filiTagliati >= numeroFili)
        {
            filiTagliati = 0;
            StartRoutine(Regrow());
        }
    }

    /// <summary>The finger drags the cutter; the wheels turn with it, and the body follows once it is far enough behind.</summary>
    public void Muovi(Tocco t)
    {
        if (!inizializzato)
            return;
        cesoie.Position = t.posizioneWorld;
        var turn = deltaTime * WheelDegrees * t.deltaWorld.Length();
        foreach (var wheel in ruote)
            wheel.LocalRotation *= Rotations.Euler(turn, 0, 0);
        var gap = cesoie.Position - mesh.Position;
        if (gap.Length() <= Follows)
            return;
        var speed = PavricFramework.Map(Vector3.Distance(cesoie.Position, mesh.Position), 0, 13, 0, 5) * 10;
        mesh.Position += Vector3.Normalize(gap) * deltaTime * speed;
        altoparlante.Volume = volumeMassimo;
    }

    /// <summary>The regrow button: the lawn rises again whole.</summary>
    public void ResetPrato()
    {
        filiTagliati = 0;
        StartRoutine(Regrow());
    }

    /// <summary>Lays the lawn, a few rows a frame, then brings the camera down to it.</summary>
    public void GeneraPrato() => StartRoutine(Lay());

    /// <summary>One blade cut: a puff of grass, and the engine works harder for a moment.</summary>
    public void Emetti(int count)
    {
        particelleErba.Emit(2 * count, cesoie.Position);
        isCutting = true;
        timerIsCutting = 0;
        altoparlante.Pitch = CutPitch;
        // Counted in whole blades, so that a thousand of them make a whole metre and not 0.9999.
        bladesCut += count;
        metriTagliati = bladesCut * MetreABlade;
    }

    private IEnumerator<Wait> Lay()
    {
        var (topLeft, bottomRight) = (angoloAltoSx.Position, angoloBassoDx.Position);
        var rows = new List<float>();
        for (var z = topLeft.Z; z > bottomRight.Z; z -= gapTraRighe)
            rows.Add(z);
        var columns = new List<float>();
        for (var x = topLeft.X; x < bottomRight.X; x += distanzaTraFili)
            columns.Add(x);
        fili = new Node[rows.Count * columns.Count];
        numeroFili = fili.Length;
        var laid = 0;
        foreach (var z in rows)
        {
            foreach (var x in columns)
            {
                var at = new Vector3(x + Rng.Range(0, distanzaTraFili), containerFili.Position.Y, z + Rng.Range(0, distanzaTraFili));
                fili[laid] = filo.Spawn(at, Quaternion.Identity, containerFili);
                if (++laid % BladesEachFrame == 0)
                    yield return Wait.NextFrame;
            }
        }

        telecamera.MoveTo(posizioneCameraFinale.Position, 0.5f);
        telecamera.RotateTo(posizioneCameraFinale.Angles, 0.5f);
        inizializzato = true;
    }

    private IEnumerator<Wait> Regrow()
    {
        yield return Wait.RealSeconds(0.5f);
        containerFili.Position = containerFili.Position with { Y = SunkenLawn };
        // The lawn may still be being laid: the blades not laid yet come up as they are laid.
        foreach (var blade in fili)
            blade?.Active = true;
        containerFili.MoveYTo(0, 1);
    }
}
