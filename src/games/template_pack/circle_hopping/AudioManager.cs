/*
 * Plays the game's sound effects and applies the stored sound switch to the two speakers. OnStart
 * first finds the ball's speaker through GameManager and then sets both volumes from the saved
 * flag, so GameManager.instance and its Player must exist by then. The switch acts on the
 * speakers' volume, while each clip's own loudness goes along with PlayOneShot, so muting leaves
 * the clip volumes untouched.
 */
namespace Pastime.TemplatePack.RingHop;

/// <summary>The game's sounds, on the ball's speaker and the camera's, and the switch that silences both.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? instance { get; private set; }

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public required AudioClip soundHop { get; init; }
    public required AudioClip soundGameOver { get; init; }
    public required AudioClip soundAcornPickup { get; init; }
    public required AudioClip soundInCircle { get; init; }
    public required AudioClip soundBounce { get; init; }
    public required AudioClip soundNewRecord { get; init; }
    public float volumeHop { get; set; } = 1;
    public float volumeGameOver { get; set; } = 1;
    public float volumeAcornPickup { get; set; } = 1;
    public float volumeInCircle { get; set; } = 1;
    public float volumeBounce { get; set; } = 1;
    public float volumeNewRecord { get; set; } = 1;

    /// <summary>
    /// Null until OnStart has run, so no sound may be played through it before that.
    /// </summary>
    public AudioSource playerAudio { get; private set; } = null!;
    public required AudioSource mainCameraAudio { get; init; }

    protected override void OnCreate()
    {
        // A living instance is kept, so a second component does not take its place.
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnStart()
    {
        // Must come before SetVolumes, which writes to the speaker held in playerAudio at that
        // moment.
        ReloadPlayerAudio();
        SetVolumes(GameManager.GetBool(GameManager.strIsSoundOn));
    }

    /// <summary>The ball's speaker is that of the selected character.</summary>
    public void ReloadPlayerAudio() => playerAudio = GameManager.instance!.Player.Find<AudioSource>() ?? mainCameraAudio;

    public void SoundCtrl()
    {
        // The flag is flipped and stored first, so the choice outlasts a scene reload: a stored 1
        // becomes 0 and both speakers go to volume 0.
        var on = !GameManager.GetBool(GameManager.strIsSoundOn);
        GameManager.SetBool(GameManager.strIsSoundOn, on);
        SetVolumes(on);
    }

    public void PlayHop() => playerAudio.PlayOneShot(soundHop, volumeHop);

    public void PlayGameOver() => playerAudio.PlayOneShot(soundGameOver, volumeGameOver);

    public void PlayInCircle() => playerAudio.PlayOneShot(soundInCircle, volumeInCircle);

    public void PlayBounce() => mainCameraAudio.PlayOneShot(soundBounce, volumeBounce);

    public void PlayAcornPickup() => playerAudio.PlayOneShot(soundAcornPickup, volumeAcornPickup);

    public void NewRecord() => playerAudio.PlayOneShot(soundNewRecord, volumeNewRecord);

    private void SetVolumes(bool on) => playerAudio.Volume = mainCameraAudio.Volume = on ? 1 : 0;
}
