/*
 * Punches a hanging bag by swipes and taps, and checks the punch count, the way it swings, the
 * sound and the particles. The count runs on through the whole test, from 1 to 6, so each expected
 * number rests on the punches before it.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;
using Pastime.Relief.Toys.Swing;

namespace Pastime.Relief.Toys.Tests;

public sealed class PunchingBagPlayTests
{
    private static SaccoBoxe Bag => Scenes.FindComponent<SaccoBoxe>()!;

    [Fact]
    public void Swipes_swing_the_bag_away_from_the_side_hit_after_a_cool_down_and_taps_in_the_middle_always_count() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SACCOBOXE);
            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            var bag = Bag.asta.Node;

            game.SwipeBag(right: true).Wait(0.25f);
            Assert.Equal((1, "1", false), (Bag.numPugni, Bag.scrittaPugni!.Text, Bag.previousToccoPosition == Vector3.Zero));
            // Angles run from 0 to 360, so a swing one way reads 3 to 90 and the other way 270 to
            // 357, not -90 to -3.
            Assert.True(bag.Angles.Z is > 3 and < 90, $"The bag hangs at {bag.Angles} after a punch on its right.");
            Assert.True(Bag.particellaTransformSystem!.IsPlaying || Bag.particellaTransform!.Position != Vector3.Zero);
            Assert.Equal([Bag.suonoPugno!], sounds);

            game.Wait(2).SwipeBag(right: false).Wait(0.25f);
            Assert.Equal(2, Bag.numPugni);
            Assert.True(bag.Angles.Z is > 270 and < 357, $"The bag hangs at {bag.Angles} after a punch on its left.");

            // A swipe during the cool-down, or one told twice at the same place, is not counted; taps in the middle always are.
            var left = bag.Find("Left")!.Get<Touchable>().tocco;
            Bag.Resetta();
            // The handler is called directly with the side's own touch, without any finger on the
            // screen.
            Bag.ColpitoSinistraSwipe(left);
            Assert.Equal(2, Bag.numPugni);
            game.SwipeBag(right: true);
            Bag.ColpitoDestraSwipe(bag.Find("Right")!.Get<Touchable>().tocco);
            Assert.Equal(3, Bag.numPugni);
            // No waits between the taps: 3 goes to 6 with no cool-down.
            game.PunchBag().PunchBag().PunchBag();
            Assert.Equal(6, Bag.numPugni);
        });
}
