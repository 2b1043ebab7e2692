namespace Pastime.Theme;

/// <summary>The sounds that widgets make by themselves.</summary>
public static class ThemeSound
{
    /// <summary>Asked before each sound. The running hall or app points it at its own sound switch.</summary>
    public static Func<bool> IsOn { get; set; } = () => true;

    public static void Play(AudioClip? clip)
    {
        if (clip is not null && IsOn())
            Audio.Play(clip);
    }
}
