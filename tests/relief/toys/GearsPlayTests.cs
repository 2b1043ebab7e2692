using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Turn;

namespace Pastime.Relief.Toys.Tests;

public sealed class GearsPlayTests
{
    [Fact]
    public void Winding_the_crank_turns_every_gear_by_its_ratio_and_clicks_along_the_way() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.GEARS);
        var gears = Scenes.FindComponent<GestoreIngranaggi>()!;
        var clicks = new List<AudioClip>();
        Audio.Played.Add(clicks.Add);

        game.WindCrank(turns: 0.25f);
        Assert.InRange(gears.angolo, 75, 105);
        AssertGearsFollow(gears);

        // On past straight up: the travel over the top counts too, so the clicks keep coming all the way round.
        game.WindCrank(turns: 1);
        Assert.InRange(gears.angolo, 75, 105);
        AssertGearsFollow(gears);
        Assert.All(clicks, clip => Assert.Same(gears.suono, clip));
        // A click needs a little more than the threshold, and the frame over the top jumps by nearly a turn for one click.
        Assert.InRange(clicks.Count, 1.25f * 360 / gears.sogliaSuono * 0.75f, 1.25f * 360 / gears.sogliaSuono + 1);

        clicks.Clear();
        game.WindCrank(turns: 0.5f, clockwise: false);
        Assert.InRange(gears.angolo, 255, 285);
        AssertGearsFollow(gears);
        Assert.InRange(clicks.Count, 8, 14);
    });

    /// <summary>Each gear stands at 360 less the crank's angle times its ratio.</summary>
    private static void AssertGearsFollow(GestoreIngranaggi gears)
    {
        for (var i = 0; i < gears.ingranaggi.Length; i++)
            Assert.Equal(0, Maths.DeltaAngle(gears.ingranaggi[i].Angle, 360 - gears.angolo * gears.damping[i]), 0.01f);
    }
}
