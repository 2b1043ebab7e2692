using static Pastime.Theme.Synth;

namespace Pastime.TemplatePack.PathRunner;

/// <summary>The runner's nine sounds.</summary>
internal static class RunnerSounds
{
    /// <summary>One copy of a clip at a time is enough for a ball that lands a few times a second.</summary>
    public const int MaxSimultaneous = 2;

    private static readonly AudioClip HitGround = (Drum("E3", 0.09f) + Wood("B4", 0.05f).Gain(0.6f)).Clip(0.8f);
    private static readonly AudioClip HitCentre = (Wood("E5", 0.05f) + Notes(Bell, "E6 B6", 0.04f, 0.12f)).Clip(0.8f);
    private static readonly AudioClip FallDown = Triangle("E5", 0.5f).SlideTo("E3").Clip(0.7f);
    private static readonly AudioClip Explode = (Noise(0.35f).LowPass(900) + Drum("A2", 0.3f)).Clip(0.9f);

    public static SoundManager Manager() => new()
    {
        maxSimultaneousSounds = MaxSimultaneous,
        button = new Sound(Sounds.Click),
        coin = new Sound(Sounds.Coin),
        hitGround = new Sound(HitGround),
        hitCenterPoint = new Sound(HitCentre),
        fallDown = new Sound(FallDown),
        explode = new Sound(Explode),
        rewarded = new Sound(Sounds.Reward),
        unlock = new Sound(Sounds.Unlock),
        tick = new Sound(Sounds.Tick),
    };
}
