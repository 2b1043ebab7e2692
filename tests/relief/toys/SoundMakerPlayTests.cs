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

    private static Controller_QLMX Menu => Controller_QLMX.Instance;
}
