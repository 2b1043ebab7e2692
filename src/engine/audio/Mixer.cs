namespace Pastime.Engine;

/// <summary>Sums the playing voices for a speaker, which calls <see cref="Mix"/> from a thread of its own.</summary>
/// <param name="waitForSamples">
/// Makes each clip's samples before it starts, so that it is heard from its first frame. A speaker cannot wait; a recording
/// made on a simulated clock must, or every sound would come in late by however long its making took.
/// </param>
public sealed class Mixer(bool waitForSamples = false)
{
    private const int MostVoices = 48;

    /// <summary>Copies of a clip that start together only add up to noise.</summary>
    private const int MostOfOneClip = 6;

    private const float Ceiling = 0.95f;

    /// <summary>How much of the way back to full gain the limiter goes with each sample.</summary>
    private const float LimiterRecovery = 1f / (AudioClip.SampleRate * 0.15f);

    private readonly List<Voice> voices = new(MostVoices * 2);
    private float limiter = 1;

    internal float Volume { get; set; } = 1;

    /// <summary>Fills the buffer with the next mono samples, none of them beyond ±1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output, Volume))
                {
                    voices.RemoveAt(i);
                }
            }
        }
        foreach (ref var sample in output)
        {
            limiter = Math.Min(limiter + (1 - limiter) * LimiterRecovery, Ceiling / Math.Max(Ceiling, Math.Abs(sample)));
            sample *= limiter;
        }
    }

    /// <summary>Holds the voices that are playing where they are, or lets them go on; voices that start while held play.</summary>
    internal void Hold(bool held)
    {
        lock (voices)
        {
            foreach (var voice in voices)
            {
                voice.Held = held;
            }
        }
    }

    internal void Add(Voice voice)
    {
        var making = voice.Clip.Prepare();
        if (waitForSamples)
        {
            // A clip that fails to be made is reported where it starts, and its voice ends on its own.
            ((IAsyncResult)making).AsyncWaitHandle.WaitOne();
        }
        lock (voices)
        {
            MakeRoom(voice.Clip, MostOfOneClip);
            MakeRoom(null, MostVoices);
            voices.Add(voice);
        }
    }

    /// <summary>Silences the oldest one-off voice (of the clip, if one is given) when the limit is reached.</summary>
    private void MakeRoom(AudioClip? clip, int limit)
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var voice in voices)
        {
            if (!voice.Stopped && !voice.Loop && (clip is null || voice.Clip == clip))
            {
                oldest ??= voice;
                count++;
            }
        }
        if (count >= limit)
        {
            oldest!.Stopped = true;
        }
    }
}
