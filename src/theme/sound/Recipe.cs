using System.Runtime.CompilerServices;

namespace Pastime.Theme;

/// <summary>
/// A sound described as layers. Begin with <see cref="Synth"/>, shape it, add others with <c>+</c>, and end with
/// <see cref="Clip"/> or <see cref="Loop"/>. Recipes never change: each call gives a new one.
/// </summary>
public sealed class Recipe
{
    private const float GentleFilter = 0.7f;

    private readonly SoundLayer[] layers;

    internal Recipe(params SoundLayer[] layers) => this.layers = layers;

    public float Length => layers.Max(layer => layer.Start + layer.Length);

    /// <summary>Both at once.</summary>
    public static Recipe operator +(Recipe first, Recipe second) => new([.. first.layers, .. second.layers]);

    /// <summary>All at once.</summary>
    public static Recipe Sum(IEnumerable<Recipe> recipes) => new([.. recipes.SelectMany(recipe => recipe.layers)]);

    /// <summary>The level beside the other layers of the same sound.</summary>
    public Recipe Gain(float gain) => Each(layer => layer with { Gain = layer.Gain * gain });

    public Recipe After(float seconds) => Each(layer => layer with { Start = layer.Start + seconds });

    /// <summary>Swells for so many seconds instead of striking.</summary>
    public Recipe Attack(float seconds) => Each(layer => layer with { Attack = seconds });

    /// <summary>Stays at full level for this part (0 to 1) of its length before dying away.</summary>
    public Recipe Hold(float part) => Each(layer => layer with { Hold = part });

    /// <summary>Glides to the pitch by its end. Overtones keep their distance from the first layer.</summary>
    public Recipe SlideTo(Pitch pitch) => Each(layer => layer with { Slide = pitch.Hertz / layers[0].Hertz });

    /// <summary>Wobbles the pitch, by <paramref name="depth"/> of itself, so many times a second.</summary>
    public Recipe Vibrato(float rate, float depth = 0.02f) => Each(layer => layer with { Vibrato = (rate, depth) });

    /// <summary>Dips the level, by <paramref name="depth"/> of itself, so many times a second.</summary>
    public Recipe Tremolo(float rate, float depth = 0.7f) => Each(layer => layer with { Tremolo = (rate, depth) });

    /// <summary>Keeps what is below the frequency, which may sweep to another. A layer has one filter: the last one set.</summary>
    public Recipe LowPass(float hertz, float? to = null) => Filtered(FilterKind.LowPass, hertz, to, GentleFilter);

    public Recipe HighPass(float hertz, float? to = null) => Filtered(FilterKind.HighPass, hertz, to, GentleFilter);

    public Recipe BandPass(float hertz, float? to = null, float sharpness = 2) => Filtered(FilterKind.BandPass, hertz, to, sharpness);

    /// <summary>Sounds several times, each <paramref name="fade"/> as loud as the one before.</summary>
    public Recipe Repeat(int times, float every, float fade = 1) =>
        Sum(Enumerable.Range(0, times).Select(i => After(i * every).Gain(MathF.Pow(fade, i))));

    public Recipe Echo(float delay = 0.11f, float fade = 0.3f) => Repeat(3, delay, fade);

    /// <summary>Many copies at uneven times, pitches and levels: shards, bubbles, falling coins.</summary>
    /// <param name="spread">How far the pitches stray, in octaves up and down.</param>
    public Recipe Scatter(int times, float over, float spread = 0.5f)
    {
        var random = new Random(times);
        return Sum(Enumerable.Range(0, times).Select(i =>
            Transposed(MathF.Pow(2, spread * (2 * random.NextSingle() - 1)))
                .After(i == 0 ? 0 : (i + random.NextSingle() - 0.5f) * over / times)
                .Gain(1 - 0.6f * random.NextSingle())));
    }

    /// <summary>The finished sound, as loud as every other unless <paramref name="loudness"/> says less or more.</summary>
    public AudioClip Clip(float loudness = 1, [CallerMemberName] string name = "") => ToClip(name, Length, loudness);

    /// <summary>A sound that repeats without a seam (wind, a motor). Layers that last its whole length lose their envelopes.</summary>
    public AudioClip Loop(float loudness = 1, [CallerMemberName] string name = "")
    {
        var length = layers[0].Length;
        return Each(layer => layer with { Steady = layer.Length == length }).ToClip(name, length, loudness);
    }

    /// <summary>Adds the layers to the buffer. What runs past its end comes round to its start.</summary>
    internal void MixInto(float[] output)
    {
        // A tune plays the same few notes many times over.
        foreach (var alike in layers.GroupBy(layer => layer with { Start = 0, Gain = 1 }))
        {
            var samples = alike.Key.Render();
            foreach (var layer in alike)
            {
                var (at, gain) = ((int)(layer.Start * AudioClip.SampleRate) % output.Length, layer.Gain);
                foreach (var sample in samples)
                {
                    output[at] += sample * gain;
                    at = at + 1 == output.Length ? 0 : at + 1;
                }
            }
        }
    }

    private AudioClip ToClip(string name, float length, float loudness) => new(name, length, samples =>
    {
        MixInto(samples);
        Loudness.Even(samples, loudness);
    });

    private Recipe Transposed(float ratio) => Each(layer => layer with
    {
        Hertz = layer.Hertz * ratio,
        Filter = layer.Filter with { From = layer.Filter.From * ratio, To = layer.Filter.To * ratio },
    });

    private Recipe Filtered(FilterKind kind, float from, float? to, float sharpness) =>
        Each(layer => layer with { Filter = (kind, from, to ?? from, sharpness) });

    private Recipe Each(Converter<SoundLayer, SoundLayer> change) => new(Array.ConvertAll(layers, change));
}
