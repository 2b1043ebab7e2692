namespace Pastime.Pilot;

/// <summary>
/// What the player would hear, frame by frame on the simulated clock, written as a sound file when the run ends: a way to hear
/// a game on a machine without a speaker.
/// </summary>
internal sealed class Recording(string path)
{
    private const short Loudest = short.MaxValue;

    private readonly Mixer mixer = new(waitForSamples: true);
    private readonly List<float> heard = [];
    private float[] buffer = [];
    private double owed;

    /// <summary>Everything heard so far, as samples from −1 to 1.</summary>
    public IReadOnlyList<float> Heard => heard;

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public void Start() => Audio.Mixer = mixer;

    /// <summary>Takes in the sound of the frame that has just run.</summary>
    public void Frame()
    {
        // The mixer may have been replaced, by a test or by the game: then this recording hears nothing new.
        if (Audio.Mixer != mixer)
            return;
        owed += Time.RealDelta * AudioClip.SampleRate;
        var count = (int)owed;
        owed -= count;
        if (buffer.Length < count)
            buffer = new float[count];
        var samples = buffer.AsSpan(0, count);
        mixer.Mix(samples);
        foreach (var sample in samples)
            heard.Add(sample);
    }

    /// <summary>Writes what was heard as a mono 16-bit sound file.</summary>
    public void Save()
    {
        if (Audio.Mixer == mixer)
            Audio.Mixer = null;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        using var file = new BinaryWriter(File.Create(Path));
        const int bytesPerSample = 2;
        var dataBytes = heard.Count * bytesPerSample;
        file.Write("RIFF"u8);
        file.Write(36 + dataBytes);
        file.Write("WAVE"u8);
        file.Write("fmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * bytesPerSample);
        file.Write((short)bytesPerSample);
        file.Write((short)(8 * bytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in heard)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * Loudest));
    }
}
