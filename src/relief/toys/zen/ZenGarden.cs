using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Zen;

/// <summary>
/// A sand garden seen from above. One or two fingers draw furrows that stay, the rake combs the sand as it is dragged, and a wave
/// (its button, or the key B) washes over the garden and leaves it smooth.
/// </summary>
/// <remarks>
/// Each furrow follows the finger that began it, not the touch's place in the list, so a finger that lifts first does not hand its
/// furrow to the other one. Only the finger of the first slot may send the wave.
/// </remarks>
public sealed class ZenGarden : Component
{
    public const string FurrowTag = "ScieSabbiose";

    private const float Reach = 100, SandSoundBlock = 2, DepthRate = 0.2f;

    /// <summary>The rake, which a drag component of its own moves.</summary>
    public required Node rastrello { get; init; }

    /// <summary>The frame round the garden.</summary>
    public required Node struttura { get; init; }

    /// <summary>The two fingers that carry the furrows being drawn.</summary>
    public required Node[] ditaObj { get; init; }

    /// <summary>A furrow: an object with a lasting trail, tagged <see cref="FurrowTag"/>.</summary>
    public required Template scia { get; init; }

    /// <summary>The layers of the rake and its controls: a touch that begins there draws nothing.</summary>
    public LayerMask layerMaskRastrello { get; set; } = LayerMask.None;

    public LayerMask layerMaskBottoneCancellaOnda { get; set; } = LayerMask.None;

    public required Node ondaTrans { get; init; }
    public required SpriteRenderer onda { get; init; }

    /// <summary>Shown while the wave covers the garden.</summary>
    public required SpriteRenderer[] sassi { get; init; }

    /// <summary>Their world y is the wave's high stop, and its low one.</summary>
    public required Node ondaAlto { get; init; }

    public required Node ondaBasso { get; init; }
    public Curve? ondaEntra { get; set; }
    public Curve? ondaEsci { get; set; }
    public float tempoOndaEntra { get; set; } = 1;
    public float tempoOndaEsci { get; set; } = 1;
    public float tempoSu { get; set; } = 0.5f;
    public AudioClip? suonoSabbia { get; set; }
    public AudioClip? suonoOnda { get; set; }

    /// <summary>The sand's picture, which keeps the furrows that are done so that they need not be drawn each frame.</summary>
    public SandPicture? sand { get; init; }

    /// <summary>Only its z is used: the depth of the newest furrow, falling as the garden is drawn on.</summary>
    public Vector3 incremento { get; private set; }

    public Vector3 posizioneOld { get; private set; }
    public Vector3 rastrelloStartPosition { get; private set; }
    public Vector3 strutturaStartPosition { get; private set; }
    public Node? nuovaScia { get; private set; }
    public Node? nuovaScia1 { get; private set; }
    public bool tocco1isDown { get; private set; }
    public bool tocco2isDown { get; private set; }
    public bool isAnimating { get; private set; }
    public bool audioIsPlaying { get; private set; }
    public Camera? teleCamera { get; private set; }

    /// <summary>The finger that holds each slot, whether or not it draws (one that began on the rake holds its slot and draws nothing).</summary>
    private readonly int?[] fingers = new int?[2];

    private int madeIn = -1;

    protected override void OnStart()
    {
        rastrelloStartPosition = rastrello.Position;
        strutturaStartPosition = struttura.Position;
        teleCamera = Camera.Main;
        posizioneOld = rastrello.Position;
        madeIn = Time.FrameCount;
    }

    protected override void OnUpdate()
    {
        if (rastrello.Position != posizioneOld)
        {
            AumentaIncremento();
            posizioneOld = rastrello.Position;
        }

        if (teleCamera is { } camera && Time.FrameCount != madeIn)
        {
            foreach (var touch in Input.Touches)
                Follow(touch, camera);
        }

        // A finger can vanish without an end: its slot is free again, and its furrow stays where it is.
        for (var slot = 0; slot < fingers.Length; slot++)
        {
            if (fingers[slot] is { } finger && Input.TouchOf(finger) is null)
                Lift(slot);
        }

        if (Input.Pressed(Key.B))
            Cancella();
    }

    /// <summary>Sends the wave that smooths the garden, unless one is under way.</summary>
    public void Cancella()
    {
        if (isAnimating)
            return;
        GestoreSuoni.Instance.Play(suonoOnda, 1, 0.1f, 1, 0, false);
        onda.Color = onda.Color.WithAlpha(1);
        StartRoutine(Wave());
    }

    /// <summary>Brings the newest furrow nearer the eye, keeps the rake and the frame in front of it, and rasps the sand now and then.</summary>
    private void AumentaIncremento()
    {
        incremento = incremento with { Z = incremento.Z - DepthRate * Time.Delta };
        if (!audioIsPlaying)
        {
            GestoreSuoni.Instance.Play(suonoSabbia, 1, 0.2f, 1, 0, false);
            audioIsPlaying = true;
            After(SandSoundBlock, () => audioIsPlaying = false);
        }

        rastrello.Position = rastrello.Position with { Z = rastrelloStartPosition.Z + incremento.Z };
        struttura.Position = struttura.Position with { Z = strutturaStartPosition.Z + incremento.Z };
    }

    private void Follow(Touch touch, Camera camera)
    {
        var slot = Array.IndexOf(fingers, touch.Finger);
        if (touch.Phase == TouchPhase.Began && slot < 0)
        {
            // The first free slot takes the finger; a third finger finds none. One over the interface is the overlay's.
            slot = Array.IndexOf(fingers, null);
            if (slot < 0 || Pointer.IsFingerOverInterface(touch.Finger))
                return;
            fingers[slot] = touch.Finger;
            Begin(slot, camera.ScreenToWorld(touch.Position).XY());
            return;
        }

        if (slot < 0 || !IsDown(slot))
        {
            if (slot >= 0 && touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
                fingers[slot] = null;
            return;
        }

        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            Lift(slot);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            AumentaIncremento();
            ditaObj[slot].Position = camera.ScreenToWorld(touch.Position).XY().WithZ(incremento.Z);
        }
    }

    private void Begin(int slot, Vector2 point)
    {
        if (Physics2D.OverlapPoint(point, layerMaskRastrello) is not null)
        {
            // The rake and its controls draw nothing; only the first slot's finger may send the wave.
            if (slot == 0 && Physics2D.OverlapPoint(point, layerMaskBottoneCancellaOnda) is not null)
                Cancella();
            return;
        }

        foreach (var tine in rastrello.Children.Select(child => child.Find<DenteRastrello>()).OfType<DenteRastrello>())
            tine.LeaveIfResting();
        var finger = ditaObj[slot];
        finger.Position = point.WithZ(incremento.Z);
        var furrow = scia.Spawn(finger.Position, Quaternion.Identity, finger);
        if (slot == 0)
            (tocco1isDown, nuovaScia) = (true, furrow);
        else
            (tocco2isDown, nuovaScia1) = (true, furrow);
    }

    /// <summary>The furrow is left in the garden, where it stays; the slot is free again.</summary>
    private void Lift(int slot)
    {
        fingers[slot] = null;
        if (!IsDown(slot))
            return;
        var furrow = slot == 0 ? nuovaScia : nuovaScia1;
        if (furrow.IsAlive())
        {
            furrow.SetParent(Node, keepWorldPose: true);
            sand?.Keep(furrow);
        }
        if (slot == 0)
            tocco1isDown = false;
        else
            tocco2isDown = false;
    }

    private bool IsDown(int slot) => slot == 0 ? tocco1isDown : tocco2isDown;

    private IEnumerator<Wait> Wave()
    {
        isAnimating = true;
        Ease(ondaTrans.LocalMoveYTo(ondaAlto.Position.Y, tempoOndaEntra), ondaEntra);
        yield return Wait.Seconds(tempoOndaEntra / 2 + tempoSu / 2);

        foreach (var stone in sassi)
            stone.FadeTo(1, tempoOndaEntra / 2);
        yield return Wait.Seconds(tempoOndaEntra / 2 + tempoSu / 2);

        foreach (var furrow in Scenes.AllTagged(FurrowTag))
        {
            // A trail at rest would still show a dot where it stopped; one that no finger carries stops drawing until it moves.
            var trail = furrow.Get<TrailRenderer>();
            trail.Clear();
            if (furrow.Parent != ditaObj[0] && furrow.Parent != ditaObj[1])
                trail.Emitting = false;
        }

        sand?.Redraw();

        Ease(ondaTrans.LocalMoveYTo(ondaBasso.Position.Y, tempoOndaEsci), ondaEsci);
        onda.FadeTo(0, tempoOndaEsci);
        foreach (var stone in sassi)
            stone.FadeTo(0, tempoOndaEsci / 2);
        yield return Wait.Seconds(tempoOndaEsci);
        isAnimating = false;
    }

    private static void Ease(Tween tween, Curve? curve)
    {
        if (curve is not null)
            tween.Ease(curve);
    }
}
