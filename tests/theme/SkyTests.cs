/*
 * Composes real scenes into a draw list and reads the clip of its commands, to hold the sky to the
 * part of the screen where it can be seen. One test sets that part by hand, the other lets it
 * follow from a ground quad and the camera.
 */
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
        // The ball is composed last, so only the final command may be free of the clip.
        Assert.All(commands[..^1], command => Assert.Equal(strip, command.Clip));
        Assert.Null(commands[^1].Clip);
    }

    /// <summary>
    /// The near edge at -8 lies in front of the camera and below its view; -3 leaves the bottom
    /// bare, a half width of 1 the sides, and -30 is behind the camera's plane.
    /// </summary>
    [Theory]
    [InlineData(-8, 100, true)]
    [InlineData(-3, 100, false)]
    [InlineData(-8, 1, false)]
    [InlineData(-30, 100, false)]
    public void A_sky_behind_a_ground_is_drawn_above_its_far_edge_only_where_the_ground_covers_the_bottom_and_both_sides(
        float nearZ, float halfWidth, bool clipped)
    {
        var eye = Stage.Deep(Backdrops.Meadow, from: new Vector3(0, 10, -10), lookAt: Vector3.Zero).Spawn();
        var sky = eye.Get<Sky>();
        sky.Ground = [new(-halfWidth, 0, nearZ), new(halfWidth, 0, nearZ), new(halfWidth, 0, 5), new(-halfWidth, 0, 5)];
        list.Compose(1);

        var clip = list.Commands[0].Clip;
        Assert.Equal(clipped, clip is not null);
        if (clip is { } strip)
        {
            var farEdge = eye.Get<Camera>().WorldToScreen(new Vector3(0, 0, 5)).Y;
            Assert.Equal((0, Screen.Width, Screen.Height), (strip.X, strip.Width, strip.YMax));
            Assert.InRange(strip.Y, farEdge - 5, farEdge - 3);
        }
    }
}
