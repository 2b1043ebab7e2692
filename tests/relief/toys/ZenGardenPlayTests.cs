/*
 * Draws in the sand garden with fingers and rake, and checks which trails stay, where they hang
 * and how deep they lie. Furrows are direct children of the garden, while the rake's grooves start
 * out under its tines and leave them once the rake rests or a furrow is begun. Both carry the same
 * tag, so the tests tell them apart by their parent. The last test goes on to the wave, which
 * empties the trails.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Zen;

namespace Pastime.Relief.Toys.Tests;

public sealed class ZenGardenPlayTests
{
    private static ZenGarden Garden => Scenes.FindComponent<ZenGarden>()!;

    /// <summary>The furrows left in the garden, and the points of each.</summary>
    private static List<int> Furrows =>
        [.. Garden.Node.Children.Where(child => child.Tag == ZenGarden.FurrowTag).Select(furrow => furrow.Get<TrailRenderer>().Points.Count)];

    [Fact]
    public void Two_fingers_draw_two_furrows_that_stay_and_each_follows_its_own_finger() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.ZEN);
        game.DrawTwoFurrows(new Vector2(250, 1200), new Vector2(500, 1200), new Vector2(300, -300));
        Assert.Equal(2, Furrows.Count);
        Assert.All(Furrows, points => Assert.True(points > 10, $"A furrow has only {points} points."));

        // The held finger lifted first, so the mouse's furrow was its own to the end; a new second finger starts a furrow of its own
        // and leaves the old ones where they lie.
        var before = Garden.Node.Children.Where(child => child.Tag == ZenGarden.FurrowTag).Select(furrow => furrow.Get<TrailRenderer>().Points[0])
            .ToList();
        game.Press(new Vector2(200, 600)).Step().FingerDown(1, new Vector2(450, 1000)).Step()
            .FingersMove([(0, new Vector2(250, 400)), (1, new Vector2(550, 900))], 0.4f).FingerUp(1).Step();
        // Lifting the second finger must not end the first one's touch.
        Assert.True(Garden.tocco1isDown && !Garden.tocco2isDown);
        game.FingerDown(1, new Vector2(900, 1500)).FingerMove(1, new Vector2(700, 1600), 0.3f).LiftFingers().Step();
        var after = Garden.Node.Children.Where(child => child.Tag == ZenGarden.FurrowTag).Select(furrow => furrow.Get<TrailRenderer>().Points[0])
            .ToList();
        // Two furrows from the first drawing, two from the pair of fingers and one from the finger
        // that came down again.
        Assert.Equal(5, after.Count);
        // Holds because new furrows are added after the old ones among the garden's children.
        Assert.Equal(before, after.Take(2));
        Assert.False(Garden.tocco1isDown || Garden.tocco2isDown);

        // Newer furrows lie nearer the eye, and the rake and the frame stay in front of them.
        var depths = after.Select(point => point.Z).ToList();
        // A smaller Z is nearer the eye, so the first furrow has the largest.
        Assert.True(depths[0] > depths[^1], $"Depths {string.Join(", ", depths)}.");
        Assert.True(Garden.rastrello.Position.Z < depths.Min() && Garden.struttura.Position.Z < depths.Min());
        game.BackToMenu();
    });

    [Fact]
    public void The_rakes_grooves_are_left_once_it_lies_still_on_the_sand_though_a_furrow_drawn_meanwhile_moves_it_nearer_the_eye() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.ZEN).CombWithRake(new Vector2(200, 300)).Wait(0.5f);
            var tines = Garden.rastrello.Children.Select(child => child.Find<DenteRastrello>()).OfType<DenteRastrello>().ToList();
            // The groove nodes are kept now, because a tine may later point to another groove.
            var grooves = tines.Select(tine => tine.Groove!.Node).ToList();
            var depth = Garden.rastrello.Position.Z;
            // The stroke lasts as long as the rake must rest, so the rest time runs out while the
            // furrow is being drawn. Moving the rake in depth must not count as raking and start
            // that time again.
            game.DrawFurrow(new Vector2(200, 1500), new Vector2(900, 1200), seconds: DenteRastrello.RestSeconds);
            Assert.True(Garden.rastrello.Position.Z < depth, "Drawing did not move the rake nearer the eye.");
            Assert.All(tines, tine => Assert.False(tine.Groove!.Emitting));
            // A groove still in use hangs under a tine, which hangs under the rake, so its
            // grandparent tells whether it has been left.
            Assert.All(grooves, groove => Assert.NotSame(Garden.rastrello, groove.Parent?.Parent));
            game.BackToMenu();
        });

    [Fact]
    public void A_furrow_begun_while_the_rake_lies_still_leaves_its_grooves_at_once_so_that_it_lies_over_them_from_its_first_point() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.ZEN).CombWithRake(new Vector2(200, 300)).Wait(0.1f);
            // OfType drops the rake's children that have no tine or no groove.
            var grooves = Garden.rastrello.Children.Select(child => child.Find<DenteRastrello>()?.Groove?.Node).OfType<Node>().ToList();
            // Shows that the short wait has not freed the grooves already; otherwise the press
            // below would prove nothing.
            Assert.All(grooves, groove => Assert.Same(Garden.rastrello, groove.Parent?.Parent));
            game.Press(new Vector2(200, 1500)).Step();
            Assert.All(grooves, groove => Assert.NotSame(Garden.rastrello, groove.Parent?.Parent));
            game.Release().Step().BackToMenu();
        });

    [Fact]
    public void A_touch_on_the_rake_draws_nothing_and_only_the_first_finger_on_the_button_sends_the_wave() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.ZEN);
            var rakeAt = Garden.rastrello.Position;
            game.CombWithRake(new Vector2(200, 300));
            // Only direct children of the garden are counted here, so the grooves under the tines
            // do not show up although they share the tag.
            Assert.Empty(Furrows);
            Assert.NotEqual(rakeAt, Garden.rastrello.Position);
            // Searches by tag in the whole scene, and the point count leaves out trails that have
            // barely begun.
            var grooves = Scenes.AllTagged(ZenGarden.FurrowTag).Where(groove => groove.Get<TrailRenderer>().Points.Count > 5).ToList();
            Assert.True(grooves.Count >= 5, "A tine of the rake left no groove.");

            // Once the rake lies still, its grooves stay in the garden where they are, and the tines start new ones when it moves.
            game.Wait(DenteRastrello.RestSeconds + 0.2f);
            var tines = Garden.rastrello.Children.Select(child => child.Find<DenteRastrello>()).OfType<DenteRastrello>().ToList();
            Assert.Equal(5, tines.Count);
            Assert.All(tines, tine => Assert.False(tine.Groove!.Emitting));
            Assert.All(grooves, groove => Assert.NotSame(Garden.rastrello, groove.Parent?.Parent));
            var left = grooves.Select(groove => groove.Get<TrailRenderer>().Points[^1]).ToList();
            game.CombWithRake(new Vector2(-200, -200));
            // The last points are unchanged after more raking, so the old grooves were not drawn
            // any further.
            Assert.Equal(left, grooves.Select(groove => groove.Get<TrailRenderer>().Points[^1]));
            // The tines now point to new grooves, which took up the second stroke.
            Assert.All(tines, tine => Assert.True(tine.Groove!.Points.Count > 5));

            // A second finger on the button neither sends the wave nor draws.
            game.Press(new Vector2(300, 1300)).Step().FingerDown(1, GardenToysPlayer.WaveButton).Step(3).LiftFingers().Step();
            Assert.False(Garden.isAnimating);
            // The single furrow is the first finger's; the one on the button added none.
            Assert.Single(Furrows);

            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            game.Tap(GardenToysPlayer.WaveButton);
            Assert.True(Garden.isAnimating);
            Assert.Single(Furrows);
            game.PressKey(Key.B).Step();
            // The key pressed while the wave runs must not send a second one, so its sound is
            // heard once.
            Assert.Equal([Garden.suonoOnda!], sounds);

            // Once the wave has drawn back, every groove is gone and the furrows themselves remain.
            game.WaitUntil(() => !Garden.isAnimating, what: "the wave");
            // One furrow is still there, but with no points left.
            Assert.Equal([0], Furrows);
            // A trail under a tine may already hold a first point again, hence fewer than two and
            // not zero.
            Assert.All(Scenes.AllTagged(ZenGarden.FurrowTag), furrow => Assert.True(furrow.Get<TrailRenderer>().Points.Count < 2));
            Assert.Equal(0, Garden.onda.Color.A, 0.01f);
            // The wave is back at its low position and, by the check above, fully transparent,
            // ready to be sent again.
            Assert.Equal(Garden.ondaBasso.Position.Y, Garden.ondaTrans.Position.Y, 0.01f);

            // The key sends it as well.
            game.PressKey(Key.B).Step();
            Assert.True(Garden.isAnimating);
            game.BackToMenu();
        });
}
