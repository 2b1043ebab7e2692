namespace Pastime.Theme;

/// <summary>Brings every sound to the same level, so that no recipe needs its volume tuned.</summary>
internal static class Loudness
{
    private const float Level = 0.17f;
    private const float HighestPeak = 0.8f;
    private const int Window = AudioClip.SampleRate / 12;

    /// <summary>The ear hears less of what lies below about 150 Hz.</summary>
    private const float BassRollOff = MathF.Tau * 150 / AudioClip.SampleRate;

    /// <summary>Scales the samples so that their loudest moment has the common level times <paramref name="loudness"/>.</summary>
    public static void Even(float[] samples, float loudness)
    {
        float bass = 0, power = 0, loudest = 0;
        foreach (var sample in samples)
        {
            bass += (sample - bass) * BassRollOff;
            power += ((sample - bass) * (sample - bass) - power) / Window;
            loudest = Math.Max(loudest, power);
        }
        if (loudest > 0)
        {
            Scale(samples, Math.Min(Level * loudness / MathF.Sqrt(loudest), HighestPeak * Math.Min(1, loudness) / Peak(samples)));
        }
    }

    public static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }
        return peak;
    }

    public static void Scale(float[] samples, float gain)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }
}
