using Pastime.Engine.Tests;

namespace Pastime.Theme.Tests;

public class SkyTests : EngineTest
{
    private readonly DrawList list = new();

    [Fact]
    public void A_sky_open_in_part_of_the_screen_is_drawn_there_only_and_what_comes_after_it_is_not_clipped()
    {
        var eye = Stage.Flat(Backdrops.Meadow).Spawn();
        new Node("Ball", new SpriteRenderer(Specks.Disc)).Spawn();
        list.Compose(1);
        Assert.All(list.Commands.ToArray(), command => Assert.Null(command.Clip));

        var strip = new Rect(0, 1700, Screen.Width, Screen.Height - 1700);
        eye.Get<Sky>().Open = strip;
        list.Compose(1);
        var commands = list.Commands.ToArray();
        Assert.True(commands.Length >= 2);
        Assert.All(commands[..^1], command => Assert.Equal(strip, command.Clip));
        Assert.Null(commands[^1].Clip);
    }

    [Theory]
    [InlineData(-8, 100, false, true)]
    [InlineData(-3, 100, true, true)]
    [InlineData(-8, 1, false, false)]
    [InlineData(-30, 100, false, false)]
    public void A_sky_behind_a_ground_that_reaches_across_the_view_is_drawn_only_below_its_near_edge_and_above_its_far_edge(
        float nearZ, float halfWidth, bool below, bool above)
    {
        var eye = Stage.Deep(Backdrops.Meadow, from: new Vector3(0, 10, -10), lookAt: Vector3.Zero).Spawn();
        var sky = eye.Get<Sky>();
        sky.Ground = [new(-halfWidth, 0, nearZ), new(halfWidth, 0, nearZ), new(halfWidth, 0, 5), new(-halfWidth, 0, 5)];
        list.Compose(1);

        // Each part that the ground leaves open is painted with its own clip; the sky paints the same commands in each.
        var clips = list.Commands.ToArray().Select(command => command.Clip).Distinct().ToArray();
        var camera = eye.Get<Camera>();
        if (!below && !above)
        {
            Assert.Equal([null], clips);
            return;
        }

        Assert.Equal((below ? 1 : 0) + 1, clips.Length);
        var strip = clips[^1]!.Value;
        var farEdge = camera.WorldToScreen(new Vector3(0, 0, 5)).Y;
        Assert.Equal((0, Screen.Width, Screen.Height), (strip.X, strip.Width, strip.YMax));
        Assert.InRange(strip.Y, farEdge - 5, farEdge - 3);
        if (below)
        {
            var foot = clips[0]!.Value;
            var nearEdge = camera.WorldToScreen(new Vector3(0, 0, nearZ)).Y;
            Assert.Equal((0, Screen.Width, 0), (foot.X, foot.Width, foot.Y));
            Assert.InRange(foot.YMax, nearEdge + 3, nearEdge + 5);
        }
    }

    [Fact]
    public void A_sky_is_not_drawn_at_all_behind_a_ground_that_fills_the_view()
    {
        var eye = Stage.Deep(Backdrops.Meadow, from: new Vector3(0, 10, -10), lookAt: Vector3.Zero).Spawn();
        eye.Get<Sky>().Ground = [new(-100, 0, -8), new(100, 0, -8), new(100, 0, 200), new(-100, 0, 200)];
        list.Compose(1);
        Assert.Empty(list.Commands.ToArray());
    }
}
