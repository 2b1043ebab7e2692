/*
 * Plays the toothpaste tube: squeezing its five sections, the paste that comes out, and the swap
 * for a full tube. Paste moves from a squeezed section towards the nozzle, and what leaves the
 * tube is counted and drives the cutoffs that reveal ribbon and shadow. Tests mostly squeeze by
 * gesture, but the last one also sets the sections and calls the press directly to reach exact
 * cases.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Pump;

namespace Pastime.Relief.Toys.Tests;

public sealed class ToothpastePlayTests
{
    private static Toothpaste Tube => Scenes.FindComponent<Toothpaste>()!;

    [Fact]
    public void Squeezing_the_far_section_of_a_full_tube_sends_its_paste_straight_out_and_reveals_ribbon_and_shadow_alike() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.TOOTHPASTE);
            // A full tube holds 5 sections of 100, and a cutoff of 1 means that no ribbon shows
            // yet.
            Assert.Equal((500f, 1f, 1f), (Tube.pastaDentro, Tube.materialeDentifricio.Cutoff, Tube.materialeOmbra.Cutoff));
            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);

            game.SqueezeSection(0, 1);
            var lost = 100 - Tube.settori[0];
            Assert.InRange(lost, 50, 70);
            // The sections on the way are full and cannot take any paste, so all of it passes them
            // and comes out.
            Assert.Equal([100f, 100f, 100f, 100f], Tube.settori[1..]);
            Assert.Equal(lost, Tube.pastaUscita, 0.01f);
            // The cutoff falls with the share of 500 that is out: 60 units lost give 1 - 60 / 500
            // = 0.88.
            Assert.Equal(1 - lost / 500, Tube.materialeDentifricio.GetNumber(Toothpaste.PasteCutoff), 0.001f);
            Assert.Equal(Tube.materialeDentifricio.Cutoff, Tube.materialeOmbra.GetNumber(Toothpaste.ShadowCutoff));
            Assert.Equal(lost, Tube.mesh[0], 0.01f);
            Assert.True(sounds.Count(Tube.suoni.Contains) >= 3, $"A second's squeeze was heard {sounds.Count} times.");

            // The next squeeze of the nozzle's section fills the emptied one no more: paste only moves towards the nozzle.
            game.SqueezeSection(4, 0.5f);
            Assert.Equal(100 - lost, Tube.settori[0], 0.01f);
            Assert.True(Tube.settori[4] < 100);

            // A section squeezed flat moves nothing, and is silent.
            game.SqueezeSection(0, 1.5f);
            sounds.Clear();
            game.SqueezeSection(0, 1);
            Assert.Empty(sounds);
        });

    /// <summary>
    /// Samples the path at 101 points from 0 to 1, both ends included; dividing by 100f avoids
    /// integer division.
    /// </summary>
    [Fact]
    public void The_nozzle_stands_over_the_bristles_and_the_paste_lies_on_them_from_where_it_lands() =>
        Assert.All(Enumerable.Range(0, 101).Select(step => TubeMeshes.Path(step / 100f)), point =>
            Assert.InRange(point.X, TubeMeshes.HeadFrom, TubeMeshes.HeadTo));

    [Fact]
    public void Paste_goes_on_to_the_first_section_with_room_an_empty_section_gives_nothing_and_past_490_the_tube_is_swapped_once() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.TOOTHPASTE);
            var camera = Camera.Main!.Node;
            var rest = camera.Position;
            game.EmptyTube();
            // Paste leaves in frame-sized amounts, so the check allows one frame's squeeze, at 60
            // frames a second, below 490.
            Assert.True(Tube.pastaUscita > 490 - Tube.velocitaSgonfio / 60);
            Assert.True(Tube.isRecharging);
            // The swap is followed by the clock: at 0.2 seconds the camera is far to the right, at
            // 0.35 the tube is full again and the camera is on the left, and by 0.75 it is back
            // exactly at rest.
            game.Wait(0.2f);
            Assert.True(camera.Position.X > 10, $"The camera is at {camera.Position}.");
            game.Wait(0.15f);
            Assert.False(Tube.isRecharging);
            Assert.Equal((0f, 1f), (Tube.pastaUscita, Tube.materialeDentifricio.Cutoff));
            Assert.All(Tube.settori, paste => Assert.Equal(100f, paste));
            Assert.True(camera.Position.X < -5, $"The camera is at {camera.Position}.");
            game.Wait(0.4f);
            Assert.Equal(rest, camera.Position);

            Tube.settori[0] = 0;
            Tube.settori[3] = 40;
            Tube.PremiTubo(0);
            Assert.Equal(0f, Tube.pastaUscita);
            Tube.PremiTubo(1);
            // Section 2 is full, so the paste from section 1 skips it and goes into section 3,
            // which holds 40 and has room for 60. None reaches the nozzle.
            Assert.True(Tube.settori[3] > 40 && Tube.settori[2] == 100, $"Section 3 holds {Tube.settori[3]}.");
            Assert.Equal(0f, Tube.pastaUscita);
        });
}
