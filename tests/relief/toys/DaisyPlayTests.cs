/*
 * Plucks the daisy by tapping petal tips and follows the flower through one whole cycle. A plucked
 * petal is let go, drawn behind and falls; once the last is out of sight the flower grows again
 * from small to full size with its petals back in place.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Slice;

namespace Pastime.Relief.Toys.Tests;

public sealed class DaisyPlayTests
{
    private static GestoreMargherita Daisy => Scenes.FindComponent<GestoreMargherita>()!;

    [Fact]
    public void A_tap_plucks_one_petal_once_and_the_flower_regrows_only_when_the_last_has_fallen_out_of_sight() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.MARGHERITA);
            var petal = Daisy.petali[3];
            var sounds = 0;
            Audio.Played.Add(_ => sounds++);
            game.Tap(SliceToysPlayer.PetalTip(petal)).Step();
            // One petal is counted and one sound played, and the petal is detached and moved to
            // drawing order -1, beneath the orders 1 and 2 of attached petals.
            Assert.Equal((1, 1, false, -1), (Daisy.strappati, sounds, petal.attaccato, petal.picture.SortingOrder));
            Assert.True(petal.rigid.Velocity.Y < 0);

            // Tapping where the petal was, or on the falling petal itself, plucks nothing more.
            game.Tap(SliceToysPlayer.PetalTip(petal)).Step();
            Assert.Equal(1, Daisy.strappati);

            game.PluckPetals();
            // With the last petal plucked the regrowth count is still 0, because the flower waits
            // for the falling petals.
            Assert.Equal((Daisy.petali.Length, 0), (Daisy.strappati, Daisy.fioriture));
            var colour = Daisy.petali[0].picture.Color;
            game.WaitUntil(() => Daisy.fioriture == 1, what: "the daisy to regrow");
            Assert.Equal((0, true), (Daisy.strappati, Daisy.visibili.All(visible => visible)));
            Assert.All(Daisy.petali, petal => Assert.True(petal.attaccato && petal.rigid.Velocity == Vector2.Zero));
            Assert.All(Daisy.petali, petal => Assert.InRange(petal.picture.SortingOrder, 1, 2));
            // Read just as the flower regrows, when it must still be small; after the wait below
            // it must be at full size.
            Assert.InRange(Daisy.containerPetali.Scale.X, 0, 0.3f);
            game.Wait(0.6f);
            Assert.Equal(1, Daisy.containerPetali.Scale.X, 0.01f);
            Assert.True(Vector3.Distance(Daisy.posizioniIniziali[3], petal.Node.LocalPosition) < 0.001f);
            game.PluckPetals(2).BackToMenu();
        });
}
