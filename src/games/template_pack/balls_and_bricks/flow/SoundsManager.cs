namespace Pastime.TemplatePack.Balls;

/// <summary>The game's eight sounds, each on a speaker of its own, so that one restarts without cutting the others.</summary>
public sealed class SoundsManager : Component
{
    public static SoundsManager instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public required AudioSource bounceAudio { get; init; }
    public required AudioSource brickHitAudio { get; init; }
    public required AudioSource buttonAudio { get; init; }
    public required AudioSource coinAudio { get; init; }
    public required AudioSource gameOverAudio { get; init; }
    public required AudioSource laserAudio { get; init; }
    public required AudioSource plusOneAudio { get; init; }
    public required AudioSource startGameAudio { get; init; }

    protected override void OnCreate() => instance = this;

    public void PlayStartGameAudio() => PlayAudioSource(startGameAudio);

    public void PlayBounceAudio() => PlayAudioSource(bounceAudio);

    public void PlayBrickHitAudio() => PlayAudioSource(brickHitAudio);

    public void PlayButtonAudio() => PlayAudioSource(buttonAudio);

    public void PlayCoinAudio() => PlayAudioSource(coinAudio);

    public void PlayGameOverAudio() => PlayAudioSource(gameOverAudio);

    public void PlayLaserAudio() => PlayAudioSource(laserAudio);

    public void PlayPlusOneAudio() => PlayAudioSource(plusOneAudio);

    public static void PlayAudioSource(AudioSource source)
    {
        source.Stop();
        source.Play();
    }
}
