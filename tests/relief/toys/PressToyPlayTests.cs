/*
 * Plays a big button and a light switch by scripted touch on the running game, then checks their
 * state, sprites, sounds and counter text. Each test opens its toy from the Relief:Main scene,
 * chains gestures with steps and waits, and reads the toy's component between them. State carries
 * over from one gesture to the next, so the expected counts build on the presses before them and
 * the order of the blocks matters.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Press;

namespace Pastime.Relief.Toys.Tests;

public sealed class PressToyPlayTests
{
    /// <summary>
    /// Looked up afresh at each use, so it can be read only once OpenToy has brought the button
    /// into the scene.
    /// </summary>
    private static Bottone Button => Scenes.FindComponent<Bottone>()!;

    [Fact]
    public void The_big_button_counts_a_release_on_it_and_takes_back_a_press_that_slides_off() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.BOTTONE);
        var counter = Scenes.FindNode("BOTTONE")!.FindDeep("Counter")!.Get<WorldText>();
        var sounds = new List<AudioClip>();
        // Hooked up after the toy is open, so the list holds only what the button plays from here
        // on.
        Audio.Played.Add(sounds.Add);

        game.Press(ToysPlayer.BigButton).Step();
        // One step in, the press frames are still running, which is what holds canPress down.
        Assert.Equal((true, false, true), (Button.premuto, Button.canPress, Button.isPressing));
        game.Wait(0.3f);
        Assert.Equal((true, false, Button.spritePremuto[^1]), (Button.canPress, Button.isPressing, Button.sfondo.Sprite));
        Assert.Equal(0.9f, Button.icona!.Scale.X, 0.01f);
        game.Release().Step();
        // The count rises with the release itself: the text is already 1 while the release frames
        // still run.
        Assert.Equal((false, true, "1"), (Button.premuto, Button.isReleasing, counter.Text));
        game.Wait(0.3f);
        Assert.Equal((false, Button.spriteRelease[^1]), (Button.isReleasing, Button.sfondo.Sprite));
        Assert.Equal(1, Button.icona!.Scale.X, 0.01f);
        Assert.Equal([Button.suonoPremuto!, Button.suonoLasciato!], sounds);

        // Sliding off plays the cancel frames, with no sound and no count, and the later release does nothing.
        sounds.Clear();
        game.PressBigButtonAndSlideOff().Step();
        Assert.Equal((false, true, "1"), (Button.premuto, Button.canPress, counter.Text));
        Assert.Equal([Button.suonoPremuto!], sounds);
        game.Wait(0.3f);
        Assert.Equal(Button.spriteCancel[^1], Button.sfondo.Sprite);
    });

    [Fact]
    public void Pressing_again_during_the_release_frames_starts_over_from_the_first_press_frame() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.BOTTONE).Press(ToysPlayer.BigButton).Wait(0.3f).Release().Step();
        Assert.True(Button.isReleasing);
        game.Press(ToysPlayer.BigButton).Step();
        // The sprite is checked after a single step, before the press frames can move past the
        // first one.
        Assert.Equal((true, false, Button.spritePremuto[0]), (Button.isPressing, Button.isReleasing, Button.sfondo.Sprite));
        game.Release().Wait(0.3f).BackToMenu();
    });

    [Fact]
    public void One_held_finger_flips_the_light_off_and_on_and_the_crickets_sing_only_in_the_dark() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.ROMPITRATTA);
        var lightSwitch = Scenes.FindComponent<InterruttoreRompitratta>()!;
        var counter = Scenes.FindNode("ROMPITRATTA")!.FindDeep("Counter")!.Get<WorldText>();
        Assert.True(lightSwitch.acceso);

        // Pressing the side the lever is not on does nothing, even when the finger then slides over the lever.
        game.Press(ToysPlayer.SwitchPosition(on: false)).Step().MoveTo(ToysPlayer.SwitchPosition(on: true), seconds: 0.1f).Step()
            .MoveTo(ToysPlayer.SwitchPosition(on: false), seconds: 0.1f).Release().Step();
        Assert.Equal((true, "0"), (lightSwitch.acceso, counter.Text));

        game.Press(ToysPlayer.SwitchPosition(on: true)).Step().MoveTo(ToysPlayer.SwitchPosition(on: false), seconds: 0.1f).Step();
        // The lever flips as the finger slides across, while it is still down; no release is
        // needed to count it.
        Assert.Equal((false, "1", lightSwitch.coloreSpento), (lightSwitch.acceso, counter.Text, lightSwitch.materiale.Color));
        game.Wait(0.3f);
        // State, count and colour change at once, but the lever takes a moment to travel, hence
        // the wait before its position is compared.
        Assert.Equal(lightSwitch.posizioneOff.Position.Y, lightSwitch.pulsante.Position.Y, 0.01f);
        game.MoveTo(ToysPlayer.SwitchPosition(on: true), seconds: 0.1f).Step().Release().Step();
        Assert.Equal((true, "2", lightSwitch.coloreAcceso), (lightSwitch.acceso, counter.Text, lightSwitch.materiale.Color));

        game.FlipSwitch().Wait(1);
        // The third flip leaves the light off. The crickets fade in: near 0.05 after a second,
        // then 0.1 once the fade is over.
        Assert.InRange(lightSwitch.grilli.Volume, 0.04f, 0.06f);
        game.Wait(1.5f);
        Assert.Equal(0.1f, lightSwitch.grilli.Volume, 0.01f);
        game.FlipSwitch();
        // Light silences them with no fade, as the volume is exactly 0 straight after the fourth
        // flip.
        Assert.Equal((true, 0f, "4"), (lightSwitch.acceso, lightSwitch.grilli.Volume, counter.Text));

        // A sideways tilt rolls the view, and laying the device flat brings it back.
        game.Tilt(0.6f, 0).Wait(1);
        Assert.Equal(0.6f * lightSwitch.angolo, lightSwitch.pernoCamera.LocalAngles.Z, 0.3f);
        game.Flat().Wait(1);
        Assert.Equal(0, lightSwitch.pernoCamera.LocalAngles.Z, 0.3f);
        game.BackToMenu();
    });
}
