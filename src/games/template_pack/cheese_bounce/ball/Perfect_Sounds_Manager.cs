namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>Rings one step higher for each level passed in a row.</summary>
public sealed class Perfect_Sounds_Manager : Component
{
    public static bool playPerfectSoundTrigger { get; set; }

    public required IReadOnlyList<AudioSource> perfectSounds { get; init; }

    /// <summary>The sound for a combo; a combo already reset by a landing in the same frame rings the first.</summary>
    public static int SoundIndex(int combo, int count) => combo < count - 1 ? Math.Max(combo - 1, 0) : count - 1;

    protected override void OnUpdate()
    {
        if (!playPerfectSoundTrigger)
            return;
        if (HallSound.IsOn)
            perfectSounds[SoundIndex(Player_Controller.cheeseCombo, perfectSounds.Count)].Play();
        playPerfectSoundTrigger = false;
    }
}
