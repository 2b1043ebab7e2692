using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Sound;

/// <summary>
/// The screen as eight columns, each a note of a major scale. Each finger is a voice that plays the column under it, as loud as
/// it is high on the screen, and raises that column's bar; a voice whose finger is gone fades away, and the bars sink back.
/// </summary>
public sealed class Synth : Component
{
    /// <summary>Columns across the screen; a finger on the very right edge falls in one more.</summary>
    public const int Colonne = 8;

    /// <summary>The semitones of each column from the voices' own note: a major scale, and one more note for the right edge.</summary>
    public static readonly int[] Semitoni = [-4, -2, 0, 1, 3, 5, 7, 8, 10];

    /// <summary>One looping note for each voice; as many fingers sound at once.</summary>
    public required AudioSource[] speaker { get; init; }

    /// <summary>One bar for each column, and one for each voice: the two counts agree.</summary>
    public required BarraSynth[] rettangoli { get; init; }

    /// <summary>Share of the way a voice goes towards its finger's loudness in a frame.</summary>
    public float velocitaFadeIn { get; set; } = 0.2f;

    /// <summary>Loudness a silent voice loses in a second.</summary>
    public float velocitaFadeOut { get; set; } = 1.5f;

    /// <summary>Share of the way a bar grows towards its finger's height in a frame.</summary>
    public float velocitaFadeInRettangoli { get; set; } = 0.4f;

    /// <summary>Height a bar loses in a second, in screen pixels.</summary>
    public float velocitaFadeOutRettangoli { get; set; } = 600;

    public float[] volume { get; private set; } = [];
    public float[] wantedVolume { get; private set; } = [];

    private int madeIn = -1;

    protected override void OnStart()
    {
        volume = new float[speaker.Length];
        wantedVolume = new float[speaker.Length];
        madeIn = Time.FrameCount;
    }

    protected override void OnUpdate()
    {
        var voices = Time.FrameCount == madeIn ? 0 : Follow(Input.Touches);

        // A voice without a finger fades, also while other fingers play on.
        for (var i = voices; i < volume.Length; i++)
        {
            if (volume[i] >= 0)
                volume[i] -= Time.Delta * velocitaFadeOut;
        }

        for (var i = 0; i < rettangoli.Length; i++)
        {
            var bar = rettangoli[i];
            if (bar.altezza >= 0)
                bar.altezza -= Time.Delta * velocitaFadeOutRettangoli;
            if (i < speaker.Length)
                speaker[i].Volume = volume[i];
        }
    }

    /// <summary>
    /// Gives each finger, in the order in which they went down, the next voice. Returns how many voices have a finger. The fingers
    /// come as they are, not as an interface, which would box them in every frame.
    /// </summary>
    private int Follow(TouchList touches)
    {
        var voices = 0;
        for (var t = 0; t < touches.Count && voices < speaker.Length; t++)
        {
            var touch = touches[t];

            // The back and pause buttons lie over the top of the screen.
            if (Pointer.IsFingerOverInterface(touch.Finger))
                continue;
            var i = voices++;
            var height = Maths.Clamp01(touch.Position.Y / Screen.Height);
            wantedVolume[i] = height + 0.05f;
            volume[i] = Maths.Clamp01(float.Lerp(volume[i], wantedVolume[i], velocitaFadeIn));
            var column = Math.Clamp((int)(touch.Position.X / Screen.Width * Colonne), 0, Math.Min(rettangoli.Length, Semitoni.Length) - 1);
            var bar = rettangoli[column];
            bar.altezza = float.Lerp(bar.altezza, height * 1000 + 100, velocitaFadeInRettangoli);
            speaker[i].Pitch = MathF.Pow(2, Semitoni[column] / 12f);
        }

        return voices;
    }
}
