using NWaves.Filters.BiQuad;

namespace Pastime.Theme;

internal enum Waveform { Sine, Triangle, Square, Saw, Noise }

internal enum FilterKind { None, LowPass, HighPass, BandPass }

/// <summary>One oscillator with its filter and envelope. Times are seconds.</summary>
internal sealed record SoundLayer(Waveform Wave, float Hertz, float Length)
{
    private const int Rate = AudioClip.SampleRate;
    private const int SamplesPerFilterChange = 32;
    private const float HighestHertz = Rate * 0.45f;
    private const float SteadyOverlap = 0.1f;

    public float Start { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.004f;

    /// <summary>The part of the length that stays at full level before the decay begins.</summary>
    public float Hold { get; init; }

    /// <summary>The pitch at the end, as a multiple of the pitch at the start.</summary>
    public float Slide { get; init; } = 1;

    public (float Rate, float Depth) Vibrato { get; init; }
    public (float Rate, float Depth) Tremolo { get; init; }
    public (FilterKind Kind, float From, float To, float Sharpness) Filter { get; init; }

    /// <summary>Has no envelope, and runs on a little past its length to blend into its own start when looped.</summary>
    public bool Steady { get; init; }

    public float[] Render()
    {
        var samples = new float[(int)((Length + (Steady ? SteadyOverlap : 0)) * Rate)];
        Oscillate(samples);
        ApplyFilter(samples);
        var tremoloRate = WholeCycles(Tremolo.Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            var flutter = Tremolo.Depth == 0 ? 1 : 1 - Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremoloRate * time));
            samples[i] *= flutter * (Steady ? Overlap(time) : Envelope(time));
        }
        return samples;
    }

    private void Oscillate(float[] samples)
    {
        var noise = new Random((int)(Length * Rate + Filter.From));
        var step = (double)WholeCycles(Hertz) / Rate;
        var slide = Math.Pow(Slide, 1.0 / samples.Length);
        var vibratoStep = MathF.Tau * WholeCycles(Vibrato.Rate) / Rate;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var (at, width) = ((float)phase, (float)step);
            samples[i] = width * Rate > HighestHertz ? 0 : Wave switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * at),
                Waveform.Triangle => 1 - 4 * MathF.Abs((at + 0.25f) % 1 - 0.5f),
                Waveform.Square => (at < 0.5f ? 1 : -1) + Bevel(at, width) - Bevel((at + 0.5f) % 1, width),
                Waveform.Saw => 2 * at - 1 - Bevel(at, width),
                _ => 2 * noise.NextSingle() - 1,
            };
            phase += Vibrato.Depth == 0 ? step : step * (1 + Vibrato.Depth * MathF.Sin(vibratoStep * i));
            phase -= Math.Floor(phase);
            step *= slide;
        }
    }

    /// <summary>Rounds a wave's jump over the two samples beside it, which keeps harsh aliases out.</summary>
    private static float Bevel(float phase, float width) =>
        phase < width ? -Square(1 - phase / width)
        : phase > 1 - width ? Square(1 - (1 - phase) / width)
        : 0;

    private static float Square(float value) => value * value;

    private void ApplyFilter(float[] samples)
    {
        if (Filter.Kind == FilterKind.None)
        {
            return;
        }
        var (filter, tune) = NewFilter(Filter.Kind);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i == 0 || (Filter.From != Filter.To && i % SamplesPerFilterChange == 0))
            {
                var hertz = Filter.From * MathF.Pow(Filter.To / Filter.From, (float)i / samples.Length);
                tune(Math.Min(hertz, HighestHertz) / Rate, Filter.Sharpness);
            }
            samples[i] = filter.Process(samples[i]);
        }
        if (Wave == Waveform.Noise)
        {
            // A narrow band of noise is faint; this lets gains in a recipe mean the same for noise as for tones.
            Loudness.Scale(samples, 1 / Math.Max(Loudness.Peak(samples), 1e-6f));
        }
    }

    private static (BiQuadFilter Filter, Action<double, double> Tune) NewFilter(FilterKind kind)
    {
        const double Untuned = 0.1;
        switch (kind)
        {
            case FilterKind.LowPass:
                var low = new LowPassFilter(Untuned);
                return (low, low.Change);
            case FilterKind.HighPass:
                var high = new HighPassFilter(Untuned);
                return (high, high.Change);
            default:
                var band = new BandPassFilter(Untuned);
                return (band, band.Change);
        }
    }

    private float Envelope(float time)
    {
        var attack = Math.Min(Attack, Length * 0.9f);
        if (time < attack)
        {
            return Square(MathF.Sin(MathF.PI / 2 * time / attack));
        }
        var decayStart = Math.Clamp(Hold * Length, attack, Length * 0.95f);
        var left = Math.Min(1, (Length - time) / (Length - decayStart));
        return left * left * left;
    }

    /// <summary>A tone meets itself in phase, so levels add; noise does not, so powers add.</summary>
    private float Overlap(float time)
    {
        var level = Math.Clamp(Math.Min(time, Length + SteadyOverlap - time) / SteadyOverlap, 0, 1);
        return Wave == Waveform.Noise ? MathF.Sqrt(level) : level;
    }

    private float WholeCycles(float hertz) => Steady ? MathF.Round(hertz * Length) / Length : hertz;
}
