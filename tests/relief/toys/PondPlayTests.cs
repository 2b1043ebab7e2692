/*
 * Drives the pond from both sides: a lily is pushed out of view to watch it hide and regrow, and a
 * finger is drawn across the water to watch the fixed pool of ripples fill, empty and run out.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Water;

namespace Pastime.Relief.Toys.Tests;

public sealed class PondPlayTests
{
    [Fact]
    public void A_lily_that_drifts_out_of_view_grows_again_where_it_began_0_3_s_later() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.NINFEE).Wait(1);
        var lily = Scenes.AllComponents<Ninfea>().First();
        var (size, turn) = (lily.Node.Scale.X, lily.Node.Rotation);
        // Only X takes the lily out of view; its depth is kept.
        lily.Node.Position = new Vector3(30, 0, lily.Node.Position.Z);
        game.Step(2);
        Assert.True(lily.nascosta);
        Assert.False(lily.spriteFoglia.Enabled);
        game.Wait(0.3f);
        Assert.Equal((false, lily.posIniziale), (lily.nascosta, lily.Node.Position));
        game.Wait(0.6f);
        Assert.InRange(lily.Node.Scale.X, 0.45f, 0.7f);
        // The pair differs as soon as either the size or the turn does, so one of them may come
        // out the same.
        Assert.NotEqual((size, turn), (lily.Node.Scale.X, lily.Node.Rotation));
    });

    [Fact]
    public void A_finger_leaves_ripples_behind_it_and_one_asked_for_while_all_are_spreading_is_skipped() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.NINFEE);
        var maker = Scenes.FindNode("NINFEE")!.FindDeep("Remo")!.Get<CreatoreOnde>();
        var laps = 0;
        Audio.Played.Add(clip => laps += maker.suoniAcqua.Contains(clip) ? 1 : 0);
        game.Press(new Vector2(100, 1000)).Step().MoveTo(new Vector2(1000, 1000), 0.6f);
        Assert.InRange(maker.poolOnde.Count(ripple => ripple.Active), 3, maker.numeroPool);
        Assert.True(laps >= 1);
        game.Release().Wait(1);
        Assert.DoesNotContain(maker.poolOnde, ripple => ripple.Active);

        // Asks for two ripples more than the pool holds, all within one frame, so none can finish
        // and free its place.
        for (var i = 0; i < maker.numeroPool + 2; i++)
            maker.AttivaOnda();
        Assert.Equal(maker.numeroPool, maker.poolOnde.Count(ripple => ripple.Active));
        game.BackToMenu();
    });
}
