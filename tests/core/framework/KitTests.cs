/*
 * Exercises the kit's toasts, timer text, music, dialogs and animated buttons, together with the
 * cool-down in CUtils. The constructor spawns the screens from KitScreens.Build, which has to come
 * first because the tests reach Toast, Music and DialogController through their static instances.
 * Limits in time are checked by stepping GameLoop to just before and just after them.
 */
using Pastime.Core.Kit;

namespace Pastime.Core.Tests;

public sealed class KitTests : FrameworkTest
{
    public KitTests() => KitScreens.Build().Spawn();

    private static DialogController Dialogs => DialogController.instance;

    [Fact]
    public void A_cool_down_starts_with_the_first_refusal_and_lasts_across_a_restart()
    {
        // The simulated clock moves with GameLoop, so a minute passes without waiting.
        Clock.Simulate(new DateTime(2024, 5, 1));
        Assert.True(CUtils.IsActionAvailable("gift", 60));
        // The first call said yes without starting the wait. This one refuses and starts it: 59.5
        // s later the action is still barred, at 60.5 s it is free, and the restart in between
        // does not reset the count.
        Assert.False(CUtils.IsActionAvailable("gift", 60, availableFirstTime: false));
        Restart();
        GameLoop.Step(59.5f);
        Assert.False(CUtils.IsActionAvailable("gift", 60));
        GameLoop.Step(1);
        Assert.True(CUtils.IsActionAvailable("gift", 60));
    }

    [Fact]
    public void Toasts_take_turns_with_a_second_between_them()
    {
        var toast = Toast.instance;
        toast.ShowMessage("one", 1);
        toast.ShowMessage("two", 1);
        // "one" is shown for 1 s and followed by a 1 s gap, so "two" is due at 2 s: 1.9 s is just
        // before and 2.1 s just after. The label keeps its old text during the gap.
        GameLoop.Step(1.9f);
        Assert.Equal("one", toast.messageTransform.Get<Label>().Text);
        GameLoop.Step(0.2f);
        Assert.Equal("two", toast.messageTransform.Get<Label>().Text);
        GameLoop.Step(2);
        Assert.False(toast.messageTransform.IsActive);
    }

    [Fact]
    public void A_clock_that_is_stopped_and_run_again_keeps_one_pace_and_completes_after_zero()
    {
        var label = new Label();
        var clock = Spawn(new TimerText { countUp = false, timeValue = 2, onCountDownComplete = Note("done") }, label);
        // If the first Run left its ticking alive, the second would double the pace and finish
        // early. The 2 s clock reads zero at 2.5 s but completes a second after zero, before 3.1
        // s.
        clock.Run();
        clock.Stop();
        clock.Run();
        GameLoop.Step(2.5f);
        Assert.Equal("00:00", label.Text);
        AssertNotes();
        GameLoop.Step(0.6f);
        AssertNotes("done");
    }

    [Fact]
    public void Music_starts_after_its_fade_and_not_again_while_it_plays()
    {
        NoteSounds();
        Music.instance.Play(Music.Type.MainMusic);
        GameLoop.Step(0.4f);
        AssertNotes();
        GameLoop.Step(0.2f);
        // The fade is over by 0.6 s and the music is playing, so this call must not start the clip
        // again.
        Music.instance.Play();
        GameLoop.Step(1);
        Assert.Single(Notes);
    }

    /// <summary>
    /// The second dialog is dropped, replaces the first, hides it, or lies over it. Escape then
    /// closes the top one, and the first is current again where it was still waiting underneath:
    /// hidden under STACK, visible under OVER_CURRENT.
    /// </summary>
    [Theory]
    [InlineData(DialogShow.DONT_SHOW_IF_OTHERS_SHOWING, 1, false)]
    [InlineData(DialogShow.REPLACE_CURRENT, 1, false)]
    [InlineData(DialogShow.STACK, 1, true)]
    [InlineData(DialogShow.OVER_CURRENT, 2, true)]
    public void Escape_closes_only_the_top_dialog_and_the_policy_says_what_is_left(DialogShow policy, int visible, bool firstReturns)
    {
        Dialogs.ShowYesNoDialog("First", "?", null, null);
        var first = Dialogs.current;
        Dialogs.ShowYesNoDialog("Second", "?", null, null, policy);
        GameLoop.Step(1);
        Assert.Equal(visible, Scenes.AllComponents<Dialog>().Count);

        Input.FeedKey(Key.Escape, true);
        GameLoop.Step();
        // The key is marked as taken, which lets other code see that a dialog has used it.
        Assert.True(Input.IsTaken(Key.Escape));
        GameLoop.Step(1);
        Assert.Same(firstReturns ? first : null, Dialogs.current);
        Assert.Equal(firstReturns ? 1 : 0, Scenes.AllComponents<Dialog>().Count(dialog => dialog.IsShowing()));
    }

    [Fact]
    public void An_animated_button_acts_a_moment_late_and_ignores_a_second_tap_for_half_a_second()
    {
        Ui.Canvas("Canvas", 0, KitScreens.Animated(Ui.Box("Play"), Note("click"))).Spawn();
        Tap("Play");
        Tap("Play");
        AssertNotes();
        GameLoop.Step(0.5f);
        AssertNotes("click");
        // By now half a second has passed since the first tap, so this one counts again.
        Tap("Play");
        GameLoop.Step(0.2f);
        AssertNotes("click");
    }

    [Fact]
    public void A_double_tap_on_yes_answers_once_and_closes_the_dialog()
    {
        Dialogs.onDialogsClosed = Note("closed");
        Dialogs.ShowYesNoDialog("Leave", "?", Note("yes"), Note("no"));
        GameLoop.Step(0.5f);
        Tap("Yes");
        Tap("Yes");
        GameLoop.Step(1);
        AssertNotes("yes", "closed");
        // Inactive nodes are searched too, so a dialog that was hidden but not destroyed would
        // fail here.
        Assert.Empty(Scenes.AllComponents<Dialog>(includeInactive: true));
    }
}
