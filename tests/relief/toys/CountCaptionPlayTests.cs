/*
 * Runs one test over a table of toys to check the words under each count. The test opens a toy,
 * acts on it until the count is one and then two, and reads the caption each time, ending with the
 * Chinese wording. Act picks the gesture that adds one to the given toy's count.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Pop;
using Pastime.Relief.Toys.Press;
using Pastime.Relief.Toys.Pump;

namespace Pastime.Relief.Toys.Tests;

/// <summary>Every toy with a big count says under it what it counts, in the singular for one and the plural otherwise.</summary>
public sealed class CountCaptionPlayTests
{
    /// <summary>
    /// A row gives the toy, the name of its scene node, the singular, the plural and the Chinese
    /// wording. A new row also needs an arm in Act, which throws for a toy it does not know.
    /// </summary>
    public static TheoryData<Gioco, string, string, string, string> Toys => new()
    {
        { Gioco.BUBBLEWRAP, "BUBBLEWRAP", "bubble popped", "bubbles popped", "个泡泡捏破了" },
        { Gioco.ZIPPER, "ZIPPER", "zipper", "zippers", "条拉链" },
        { Gioco.BALLOONS, "BALLOONS", "balloon burst", "balloons burst", "个气球吹爆了" },
        { Gioco.SACCOBOXE, "SACCOBOXE", "punch", "punches", "记拳" },
        { Gioco.BOTTONE, "BOTTONE", "press", "presses", "次按压" },
        { Gioco.ROMPITRATTA, "ROMPITRATTA", "flip", "flips", "次拨动" },
        { Gioco.MINIGOLF, "MINIGOLF", "hole sunk", "holes sunk", "次进洞" },
    };

    [Theory]
    [MemberData(nameof(Toys))]
    public void The_words_under_the_count_say_what_it_counts_for_one_and_for_more(Gioco toy, string scene, string one, string more, string chinese) =>
        Play.From("Relief:Main").Run(game =>
        {
            Localization.Language = Localization.English;
            game.OpenToy(toy).Step();
            var caption = Scenes.FindNode(scene)!.FindDeep(toy == Gioco.MINIGOLF ? "Buche" : "Caption");
            Assert.NotNull(caption);
            // Some captions are a Label and others a WorldText, so the first is tried and the
            // second used if it is missing. Being a function, it reads the current text at each
            // call.
            string Words() => caption.Find<Label>()?.Text ?? caption.Get<WorldText>().Text;
            // The zipper counts the one it shows, so it opens at one; every other toy opens at none.
            if (toy != Gioco.ZIPPER)
            {
                Assert.Equal(more, Words());
                Act(game, toy).Step();
            }

            Assert.Equal(one, Words());
            // Brings the count to two for the zipper as well, which skipped the first act.
            Act(game, toy).Step();
            Assert.Equal(more, Words());
            Localization.Language = Localization.Chinese;
            game.Step();
            Assert.Equal(chinese, Words());
        });

    private static Driver Act(Driver game, Gioco toy) => toy switch
    {
        Gioco.BUBBLEWRAP => PopOne(game),
        Gioco.ZIPPER => game.Wait(0.8f).OpenZipper(),
        Gioco.BALLOONS => BurstOne(game),
        Gioco.SACCOBOXE => game.PunchBag().Wait(0.3f),
        Gioco.BOTTONE => game.Press(ToysPlayer.BigButton).Wait(0.3f).Release().Wait(0.3f),
        Gioco.ROMPITRATTA => game.FlipSwitch().Wait(0.3f),
        Gioco.MINIGOLF => game.SinkPutt(),
        _ => throw new ArgumentOutOfRangeException(nameof(toy)),
    };

    private static Driver PopOne(Driver game)
    {
        var wrap = Scenes.FindComponent<GestoreBubbleWrap>()!;
        // The number popped so far serves as the index of the next bubble: after one pop it taps
        // bolle[1]. This holds while bubbles are popped in order from the first.
        return game.Tap(ToysPlayer.OnScreen(wrap.bolle[wrap.scoppiateTotale])).Wait(0.1f);
    }

    private static Driver BurstOne(Driver game)
    {
        var pump = Scenes.FindComponent<Balloons>()!;
        // The target is fixed before the press, so the pump is held until exactly one more balloon
        // bursts and is released before a further one is blown up.
        var burst = pump.pallonciniScoppiati + 1;
        return game.Press(ToysPlayer.PumpBody).WaitUntil(() => pump.pallonciniScoppiati == burst, 8, what: "the burst").Release();
    }
}
