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
}
