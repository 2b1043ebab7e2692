/*
 * Describes the node tree of the sound and music players, the dialog controller and the overlay
 * that dims the screen behind dialogs. Each scene's controller receives the template, and
 * `BaseController.OnCreate` spawns it only while no `GameMaster` is alive, so the first scene
 * opened creates the services and later ones find them.
 */
using static Pastime.Theme.Synth;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>The services that outlive the game's scenes, with their clips and dialogs.</summary>
internal static class GameMasterTemplate
{
    /// <summary>In the order of <see cref="Sound.Others"/>.</summary>
    private static readonly AudioClip[] effects =
    [
        (Noise(0.05f).BandPass(1100, to: 600).Gain(0.4f) + Wood("G3", 0.09f).After(0.03f)).Clip(),
        Sounds.Win,
        Sounds.Star,
        (Wood("C3", 0.14f) + Notes(Marimba, "G4 C5", step: 0.08f).After(0.06f)).Clip(),
        Notes(Bell, "G4 C5", step: 0.04f).Clip(),
        Notes(Bell, "C5 E5", step: 0.04f).Clip(),
        Notes(Bell, "E5 G5 C6", step: 0.04f).Clip(),
    ];

    public static Template Template { get; } = new(Build);

    private static Node Build()
    {
        var sound = new Sound { audioSource = new(), loopAudioSource = new(), buttonClips = [Sounds.Click], otherClips = effects };
        // Slot 0 holds no clip, which puts `Calm` at 1 and `Breezy` at 2. Dropping the null would
        // shift both.
        var music = new Music { audioSource = new() { Loop = true }, musicClips = [null, Theme.Music.Calm, Theme.Music.Breezy] };
        var dimmer = Widgets.Dimmer("Dimmer").Inactive();
        return new Node(
            nameof(GameMaster),
            new GameMaster(),
            new Node(nameof(Sound), sound.audioSource, sound.loopAudioSource, sound),
            new Node(nameof(Music), music.audioSource, music),
            DialogScreens.Controller(),
            Ui.Canvas(nameof(DialogOverlay), CanvasOrder.Dialogs - 1, dimmer, new DialogOverlay(dimmer)));
    }
}
