/*
 * Plays the toy menu inside the running game, entering from the hall or straight from its scene,
 * and drives it by taps, keys and tilts. The tests follow a toy from opening through pause to
 * closing and check what must be back to normal afterwards: sound, gravity, and the nodes, tweens,
 * routines and timers still alive. The first test also restarts the game, so its second half
 * depends on the settings saved in its first.
 */
using Pastime.App;
using Pastime.Core.Morvet.Ads;
using Pastime.Pilot.Games;

namespace Pastime.Relief.Shell.Tests;

public sealed class ToyMenuPlayTests
{
    /// <summary>
    /// Looked up anew at each use, because leaving for the hall and restarting bring a different
    /// menu; a stored reference would point to the old one.
    /// </summary>
    private static Controller_QLMX Menu => Controller_QLMX.Instance;

    [Fact]
    public void The_menu_opens_toys_and_closes_them_by_escape_without_a_quit_request_and_leaving_gives_the_sound_back() =>
        Play.FromHall(Hall.Girl).Run(game =>
        {
            game.EnterGame(HallGames.Toys).WaitUntil(() => Scenes.FindComponent<Controller_QLMX>() is not null, what: "the toy menu");
            // Every toy that has its template shows, in the order of the toys, and no other.
            List<string> shown = [.. Menu.ContainerLayout.Children.Select(node => node.Name).Where(name => name != Controller_QLMX.RelaxNode)];
            Assert.Equal(Enum.GetNames<Gioco>().Where(name => Templates.Find(Controller_QLMX.TemplateFolder + name) is not null), shown);
            // Subset asks that its second set lie within the first, so the names listed here must
            // be among those shown. A further toy may appear without a change to this list.
            Assert.Subset(shown.ToHashSet(), new HashSet<string>(["CUBETTI", "BOTTONE", "NINFEE", "PELO", "BAMBOO", "PALLE", "NEWTON", "GEARS", "BILANCIA", "XILOFONO", "MARGHERITA", "BOLLE", "SFERANEVE", "PENDOLO", "GOMMOSE", "SPINNER", "PUFFER", "LAVALAMP", "BICCHIERE", "ACQUARIO", "PISELLO", "BUBBLEWRAP", "STRESSBALL", "SACCOBOXE", "STRETCHBALL", "FIDGETCUBE", "POTTERY", "BALLOONS", "ZIPPER", "PINBALL", "CAROTA", "SEQUIN", "ROMPITRATTA", "TOOTHPASTE", "PINO", "ZEN", "MAGICBALL", "LIBRO", "LOVELETTER"]));
            Assert.Contains(Menu.ContainerLayout.Children, node => node.Name == Controller_QLMX.RelaxNode);
            game.Tap("Volume");
            Assert.Equal((0f, 0, true), (Audio.Volume, Prefs.GetInt("volume", 1), Menu.spriteVolume.Node["Image"].Active));

            game.OpenToy(Gioco.BUBBLEWRAP);
            Assert.Equal(("BUBBLEWRAP", true, false), (AdsManager.Instance.Touchable, Menu.opzioni.Active, Menu.menu.Active));
            // Opened straight over BUBBLEWRAP, without going back to the menu. After one frame the
            // new toy has to be the menu node's one child, so the old toy is gone.
            Menu.CreaScena("PISELLO");
            game.Step();
            Assert.Equal(["PISELLO"], Menu.Node.Children.Select(child => child.Name));

            game.PressKey(Key.Escape).Step();
            Assert.Equal((true, false, false), (Menu.menu.Active, Menu.scenaAttiva.IsAlive(), SystemDialogs.IsAskingToQuit));

            game.OpenToy(Gioco.BOLLE).Tap("Pause").Wait(0.5f);
            Assert.Contains(Menu.TitleText.Text, Controller_QLMX.TitleLabel.Select(Localization.Translate));
            // One Escape ends the pause and the toy together, and it is used up there: the quit
            // question stays away.
            game.PressKey(Key.Escape).Step();
            Assert.Equal((false, true, false), (Menu.IsPaused, Menu.menu.Active, SystemDialogs.IsAskingToQuit));

            game.Tap("Home").ExpectHall();
            Assert.Equal(1, Audio.Volume);
        })
        .Restart(game =>
        {
            game.EnterGame(HallGames.Toys).WaitUntil(() => Scenes.FindComponent<Controller_QLMX>() is not null, what: "the toy menu");
            // The mute from the first run was saved although leaving gave the hall its sound back,
            // so the menu comes up silent again. The counter is at 2 because the menu has been
            // entered once in each run.
            Assert.Equal((false, true, 2), (Menu.volume, Menu.spriteVolume.Node["Image"].Active, Prefs.GetInt("accensioni")));
            Assert.Equal(0f, Audio.Volume);
            game.PressKey(Key.Escape).Step();
            Assert.True(SystemDialogs.IsAskingToQuit);
        });

    [Fact]
    public void The_pause_layer_returns_to_the_menu_and_each_encouragement_line_can_show() => Play.From("Relief:Main").Run(game =>
    {
        var seen = new HashSet<string>();
        // The line shown is not known beforehand, so the loop collects different ones and stops
        // early when it has them all. After 40 rounds a missing line fails the count below.
        for (var round = 0; round < 40 && seen.Count < Controller_QLMX.TitleLabel.Length; round++)
        {
            game.OpenToy(Gioco.BOLLE).Tap("Pause").Wait(0.5f);
            seen.Add(Menu.TitleText.Text);
            game.Tap("btn_backmain").WaitUntil(() => Menu.menu.Active && !Menu.IsPaused, what: "the menu");
        }

        Assert.Equal(Controller_QLMX.TitleLabel.Length, seen.Count);
        Assert.Equal(new Vector2(0, -9.81f), Physics2D.Gravity);
    });

    /// <summary>These two lean gravity with the device in every update, also in the frame in which the player leaves them.</summary>
    [Theory]
    [InlineData(Gioco.KALEIDO)]
    [InlineData(Gioco.CESTINISMO)]
    public void A_toy_that_leans_gravity_leaves_the_menu_the_standard_one(Gioco toy) => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(toy).Tilt(0.6f, 0.3f).Wait(0.5f).BackToMenu();
        Assert.Equal((new Vector2(0, -9.81f), new Vector3(0, -9.81f, 0)), (Physics2D.Gravity, Physics3D.Gravity));
    });

    [Fact]
    public void Opening_and_closing_every_toy_again_and_again_leaves_nothing_behind() => Play.From("Relief:Main").Run(game =>
    {
        string Census() => $"{Scenes.AllNodes.Count()} nodes, {Physics.ColliderCount} colliders, {Tweens.LiveCount} tweens, "
            + $"{Routine.LiveCount} routines, {Timer.LiveCount} timers";
        var toys = Menu.ContainerLayout.Children.Where(node => node.Name != Controller_QLMX.RelaxNode).Select(node => Enum.Parse<Gioco>(node.Name)).ToList();
        var menu = Surroundings.Now(withTappables: false);
        void RoundTrip()
        {
            foreach (var toy in toys)
            {
                // The second wait gives whatever ends with a delay after closing the time to
                // finish before the comparison.
                game.OpenToy(toy).Wait(0.5f).BackToMenu().Wait(0.5f);
                var left = Surroundings.Now(withTappables: false).LeftBehind(menu);
                Assert.True(left is [], $"{toy} left behind:\n{string.Join('\n', left)}");
            }
        }

        // One full round goes before the count, so things that are made once and then kept are
        // already in it. Growth over the five rounds that follow is then a leak.
        RoundTrip();
        var before = Census();
        for (var round = 0; round < 5; round++)
            RoundTrip();
        Assert.Equal(before, Census());
    });
}
