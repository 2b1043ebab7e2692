using Pastime.Pilot.Games;
using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Tests;

public sealed class SoundMakerPlayTests
{
    [Fact]
    public void Each_thing_sounds_by_finger_or_number_key_the_maraca_rattles_while_held_and_a_thrown_marble_clacks() =>
        Play.From("Relief:Main").Run(game =>
        {
            // The marbles settle in their tray first, clacking as they land.
            game.OpenToy(Gioco.SOUNDMAKER).Wait(2);
            var heard = new List<string>();
            Audio.Played.Add(clip => heard.Add(clip.Name));

            game.TapSoundThing("bell").TapSoundThing("frog").PressKey(Key.D1).Step();
            Assert.Equal(["SoundMakerBell", "SoundMakerFrog", "SoundMakerDrum"], heard);

            // Two things struck at once are both heard, on two channels.
            heard.Clear();
            game.FingerDown(1, ToysPlayer.OnScreen(Menu.scenaAttiva!.FindDeep("triangle")!))
                .FingerDown(2, ToysPlayer.OnScreen(Menu.scenaAttiva!.FindDeep("tambourine")!)).Step().LiftFingers().Step();
            Assert.Equal(["SoundMakerTriangle", "SoundMakerJingle"], heard);
            Assert.True(GestoreSuoni.Instance.canali[1].IsPlaying && GestoreSuoni.Instance.canali[2].IsPlaying);

            heard.Clear();
            game.ShakeMaraca(1);
            Assert.InRange(heard.Count(name => name == "SoundMakerRattle"), 4, 10);
            Assert.True(heard.All(name => name == "SoundMakerRattle"), string.Join(",", heard));

            heard.Clear();
            game.ThrowMarble();
            Assert.Contains("SoundMakerClack", heard);

            // Left alone, with the maraca asking every frame whether it is held, the toy allocates nothing.
            game.Wait(2);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(60);
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 60, 0, 8);
        });

    [Fact]
    public void The_wand_lights_only_under_a_playing_finger_and_taps_on_the_buttons_pass_over_the_toy() =>
        Play.From("Relief:Main").Run(game =>
        {
            // The tap that opened the toy leaves the wand where it lies, unlit.
            game.OpenToy(Gioco.SOUNDMAKER).Wait(1);
            var wand = Menu.scenaAttiva!.FindDeep("Bacchetta")!;
            var light = wand.Get<SpriteRenderer>();
            var resting = wand.Position;
            Assert.Equal(new Vector3(0, -3.6f, 0), resting);
            Assert.Equal(0, light.Alpha);

            // The pause layer's continue button lies over the maraca: tapping it neither rattles the maraca nor moves the wand.
            var heard = new List<string>();
            Audio.Played.Add(clip => heard.Add(clip.Name));
            game.Tap("Pause").Wait(0.5f).Hold("btn_continegame", 0.3f).Wait(0.5f);
            Assert.DoesNotContain("SoundMakerRattle", heard);
            Assert.Equal(resting, wand.Position);

            // A finger on the toy lights the wand under it, and it fades once the finger lifts.
            var spot = new Vector3(2.5f, -3.6f, 0);
            game.Press(ToysPlayer.OnScreen(spot)).Step().MoveTo(ToysPlayer.OnScreen(spot + Vector3.UnitX), 0.2f);
            Assert.Equal(1, light.Alpha, 0.01f);
            Assert.True(Vector3.Distance(wand.Position, spot + Vector3.UnitX) < 0.05f, $"The wand is at {wand.Position}.");
            game.Release().Wait(0.5f);
            Assert.Equal(0, light.Alpha);
        });

    private static Controller_QLMX Menu => Controller_QLMX.Instance;
}
