namespace Pastime.Engine;

/// <summary>One playing of a clip. The game's thread sets how it sounds; the speaker's thread moves its cursor.</summary>
internal sealed class Voice(AudioClip clip)
{
    /// <summary>The largest change of gain from one sample to the next, so that stops and volume changes do not click.</summary>
    private const float GainStep = 1f / (AudioClip.SampleRate * 0.008f);

    public volatile float Gain = 1;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Paused;
    public volatile bool Stopped;

    /// <summary>Silent and still while the game stands still, whatever the game sets.</summary>
    public volatile bool Held;

    private double cursor;
    private float heardGain = -1;

    public AudioClip Clip { get; } = clip;

    /// <summary>The position in seconds by the game's clock, which is the same with and without a speaker.</summary>
    public float Time { get; set; }

    /// <summary>This playing's own share of its source's volume and pitch.</summary>
    public (float Volume, float Pitch) Share { get; init; } = (1, 1);

    /// <summary>Where playing begins, in seconds.</summary>
    public float From
    {
        init => (Time, cursor) = (value, (double)value * AudioClip.SampleRate);
    }

    /// <summary>Adds the next stretch to the output. Returns false once there is nothing more to hear.</summary>
    public bool MixInto(Span<float> output, float masterGain)
    {
        if (Clip.Samples is not { } samples)
        {
            return !Stopped && Clip.Failure is null;
        }
        var (step, loop) = (Math.Max(0, Pitch), Loop);
        var halted = Stopped || Paused || Held;
        var wanted = halted ? 0 : Gain * masterGain;

        // A loop begins anywhere in its wave, so it comes in over the ramp rather than with a click; a one-shot begins as made.
        var gain = heardGain >= 0 ? heardGain : loop ? 0 : wanted;
        for (var i = 0; i < output.Length && !(halted && gain == 0); i++)
        {
            if (cursor >= samples.Length)
            {
                if (!loop)
                {
                    return false;
                }
                cursor %= samples.Length;
            }
            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            output[i] += float.Lerp(samples[index], next, (float)(cursor - index)) * gain;
            cursor += step;
        }
        heardGain = gain;
        return !(Stopped && gain == 0);
    }
}
