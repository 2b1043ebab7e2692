namespace Pastime.Engine;

/// <summary>A mono sound whose samples are made on first use. Its length is known without making them.</summary>
/// <param name="render">Fills a silent buffer of the clip's length. It runs on a worker thread, so it must touch nothing shared.</param>
public sealed class AudioClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private Task<float[]>? making;

    public string Name { get; } = name;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; } = length;

    /// <summary>The samples, or null while they are still being made.</summary>
    internal float[]? Samples => making is { IsCompletedSuccessfully: true } made ? made.Result : null;

    internal Exception? Failure => making?.Exception;

    /// <summary>Makes the samples here and now.</summary>
    public float[] Render()
    {
        var samples = new float[Math.Max(1, (int)MathF.Round(Length * SampleRate))];
        render(samples);
        return samples;
    }

    /// <summary>Starts making the samples in the background, if that has not been done.</summary>
    internal Task Prepare() => making ??= Task.Run(Render);

    public override string ToString() => Name;
}
