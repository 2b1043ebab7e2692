using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Tilt;

/// <summary>
/// A picture that turns faster or backwards as the device leans sideways, and that a tap cross-fades into the next picture of its
/// list. Taps during a change, and for a second after it, are ignored.
/// </summary>
public sealed class AccelerometroValore : Component
{
    private const float Faded = 0.05f;
    private const float Rest = 1;

    public required Rotazione rotazioneScript { get; init; }

    /// <summary>Degrees a second with the device upright.</summary>
    public float startVelocity { get; set; }

    /// <summary>Degrees a second added for each g of sideways lean.</summary>
    public float velocitaLerp { get; set; }

    public float velocitaTransizione { get; set; } = 2;

    /// <summary>At least two pictures.</summary>
    public required Sprite[] listaSprite { get; init; }

    public required SpriteRenderer forward { get; init; }
    public required SpriteRenderer backward { get; init; }
    public int indiceSprite { get; private set; }
    public int indiceSpriteSuccessivo { get; private set; } = 1;
    public bool forwardAttivo { get; private set; } = true;
    public bool isFading { get; private set; }

    private int madeIn = -1;

    protected override void OnStart() => madeIn = Time.FrameCount;

    protected override void OnUpdate()
    {
        rotazioneScript.velocita = startVelocity + Input.Acceleration.X * velocitaLerp;

        // The tap that opened the toy, and taps on the pause layer, change nothing.
        if (Time.FrameCount == madeIn || Input.Touches.Count == 0)
            return;
        var first = Input.Touches[0];
        if (first.Phase == TouchPhase.Began && !Pointer.IsFingerOverInterface(first.Finger) && !isFading)
            StartRoutine(CambiaSprite());
    }

    public IEnumerator<Wait> CambiaSprite()
    {
        isFading = true;
        var (front, back) = forwardAttivo ? (forward, backward) : (backward, forward);
        front.Color = Color.White;
        back.Color = Color.White.WithAlpha(0);
        front.Enabled = back.Enabled = true;
        front.Sprite = listaSprite[indiceSprite];
        back.Sprite = listaSprite[indiceSpriteSuccessivo];
        while (front.Color.A >= Faded)
        {
            yield return Wait.NextFrame;
            var (going, coming) = (front.Color.A, back.Color.A);
            front.Color = Color.White.WithAlpha(Maths.Lerp(going, 0, Time.Delta * velocitaTransizione * (1.1f - going)));
            back.Color = Color.White.WithAlpha(Maths.Lerp(coming, 1, Time.Delta * velocitaTransizione * (coming + 0.1f)));
        }

        front.Enabled = false;
        forwardAttivo = !forwardAttivo;
        indiceSprite = (indiceSprite + 1) % listaSprite.Length;
        indiceSpriteSuccessivo = (indiceSprite + 1) % listaSprite.Length;
        yield return Wait.Seconds(Rest);
        isFading = false;
    }
}
