/*
 * Leaves one wooden cube in play and follows its sounds as it is dropped, rests, slides and is
 * lifted. A listener sorts the clips played into knocks, kept with their volume, and rasps, merely
 * counted. The phases build on each other, as the silence check needs the cube already at rest.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Swing;

namespace Pastime.Relief.Toys.Tests;

public sealed class WoodenCubePlayTests
{
    [Fact]
    public void A_dropped_cube_knocks_as_loud_as_it_lands_a_resting_one_is_silent_and_one_sliding_flat_rasps() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.CUBETTI).Wait(1);
            var cubes = ToysPlayer.Cubes;
            // With the others switched off, the knocks can come only from this cube.
            foreach (var other in cubes.Skip(1))
                other.parent.Active = false;
            var cube = cubes[0];
            var (knocks, rasps) = (new List<float>(), 0);
            Audio.Played.Add(clip =>
            {
                // The volume is read from the first channel as the clip is reported, before a
                // later sound can change it.
                if (clip == cube.suonoCubetto)
                    knocks.Add(GestoreSuoni.Instance.canali[0].Volume);
                else if (clip == cube.suonoSlide)
                    rasps++;
            });

            game.CarryCube(0, new Vector2(300, 1500)).Wait(2);
            Assert.True(knocks.Count > 0 && knocks[0] > 0.5f, $"The landing knocked at {string.Join(", ", knocks)}.");
            Assert.True(Vector3.Distance(cube.parent.Position + new Vector3(0, cube.distanza, 0.2f), cube.trans.Position) < 0.01f);

            knocks.Clear();
            game.Wait(1.5f);
            Assert.Equal((0, 0), (knocks.Count, rasps));

            cube.rigid.Velocity = new Vector2(5, 0);
            game.Wait(1.2f);
            Assert.True(rasps >= 1, "A cube pushed flat along the floor makes no sound.");

            // Carried up as high as the finger goes, a cube stays under the top bar and its back and pause buttons.
            var size = cube.parent.Get<BoxCollider2D>().Size.Y;
            game.Press(ToysPlayer.OnScreen(cube.parent)).Step().MoveTo(new Vector2(300, 1900), seconds: 0.6f).Wait(0.6f);
            var top = ToysPlayer.OnScreen(cube.parent.Position + new Vector3(0, size / 2, 0)).Y;
            game.Release().Step();
            // The cube's upper edge must stay below 1740 pixels, although the finger went to 1900.
            Assert.True(top < 1920 - 180, $"The cube's top went up to {top}.");
            game.BackToMenu();
        });
}
