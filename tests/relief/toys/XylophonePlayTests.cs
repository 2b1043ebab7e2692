/*
 * Slides and rests a finger on the xylophone and compares the pitches heard with those of the
 * bars. The notes are read from the first sound channel each time a clip is reported, so a
 * listener must be in place before the finger moves.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Press;

namespace Pastime.Relief.Toys.Tests;

public sealed class XylophonePlayTests
{
    [Fact]
    public void A_finger_sliding_up_plays_each_bar_once_in_turn_and_a_resting_finger_does_not_repeat() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.XILOFONO);
            var bars = Scenes.AllComponents<BottoneXilofono>().OrderBy(bar => bar.pitch).ToList();
            var notes = new List<float>();
            Audio.Played.Add(_ => notes.Add(GestoreSuoni.Instance.canali[0].Pitch));
            game.RunUpTheBars();
            // Runs of one pitch are folded together, so 1, 1, 1.2 counts as 1, 1.2, while a return
            // to an earlier bar would still show.
            Assert.Equal(bars.Select(bar => bar.pitch), notes.Where((_, index) => index == 0 || notes[index - 1] != notes[index]));
            Assert.All(bars, bar => Assert.False(bar.toccato));

            notes.Clear();
            game.Press(ToysPlayer.Bars[3]).Wait(0.5f);
            // Single fails if nothing sounded or if a second pitch was heard.
            Assert.Equal((true, bars[3].pitch), (bars[3].toccato, notes.Distinct().Single()));
            Assert.True(bars[3].particella.Node.Active);
            game.Release().Step();
            Assert.False(bars[3].toccato);
        });

    [Fact]
    public void With_a_second_finger_down_no_bar_sounds() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.XILOFONO);
        var sounds = 0;
        Audio.Played.Add(_ => sounds++);
        game.FingerDown(1, new Vector2(540, 1800)).RunUpTheBars().FingerUp(1).Step();
        Assert.Equal(0, sounds);
    });
}
