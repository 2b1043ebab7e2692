/*
 * Checks the order in which the view stack calls its hooks, and the coin and experience animations
 * that run over time. The first test pushes and pops the test page and popup and compares the
 * noted hooks after each stage, so its stages build on each other and cannot be reordered.
 */
using static Pastime.Puzzle.Tests.TestViews;

namespace Pastime.Puzzle.Tests;

public sealed class ViewStackTests
{
    [Fact]
    public void Views_enter_pause_resume_and_leave_in_order() => Launch.Start().With(Launch.Prepare).Run(game =>
    {
        game.AwaitHome();
        var stack = ContextManager.Instance;
        Node View(UIType type) => UIManager.Instance.GetSingleUI(type, refreshLayer: false);

        stack.Push(new PageContext());
        Assert.Equal(ContextManager.OUTUI, View(UIType.HomeView).Layer);
        var sounds = new List<string>();
        game.Wait(1);
        Audio.Played.Add(clip => sounds.Add(clip.Name));
        game.Tap("Go").PressKey(Key.Escape).Step();
        Assert.Equal(["Click", "Click"], sounds);
        // Escape triggers the Go button as the tap did, so there are two clicks and the page stays
        // open.
        Assert.Equal("Page.entered click click", TakeHooks());

        var first = new PopupContext();
        stack.Push(first);
        stack.Push(new PopupContext());
        game.Wait(0.5f);
        // Pushing a second context of the type that is already on top is ignored, so there is one
        // Popup.entered and not two.
        Assert.Same(first, stack.PeekOrNull());
        Assert.Equal("Page.paused Popup.entered", TakeHooks());
        Assert.Equal(ContextManager.FORWARD_UI_LAYER, View(Page).Layer);
        Assert.True(View(Popup).Get<Canvas>().SortingOrder > View(Page).Get<Canvas>().SortingOrder);

        // Coming back before the exit clip has ended cancels its end hook.
        stack.Pop(Popup);
        stack.Push(first);
        game.Wait(0.5f);
        Assert.Equal("Page.resumed Page.paused Popup.entered", TakeHooks());

        stack.PopAll([UIType.HomeView]);
        game.Wait(0.5f);
        // The popup goes first, which resumes the page for a moment before it leaves too.
        // Popup.left comes last because it waits for the exit clip.
        Assert.Equal("Page.resumed Page.left Popup.left", TakeHooks());
        Assert.Equal(ContextManager.FORWARD_UI_LAYER, View(UIType.HomeView).Layer);
    });

    [Fact]
    public void Coins_arrive_one_by_one_and_the_experience_bar_runs_through_two_levels() =>
        Launch.Start().With(Launch.Prepare).Run(game =>
    {
        game.AwaitHome();
        var arrivals = "";
        FlyPanelController.showFlyAnimWithGold(Vector3.Zero, 200, 101, (coin, _) => arrivals += coin.ToString()[0]);
        var counter = game.Find<FlyPanelController>().goldText!;
        game.WaitUntil(() => !counter.IsAlive());
        // The 18 coins share the 101 between them, and the counter ends on exactly 200 + 101.
        Assert.Equal(("F" + new string('N', 16) + "L", "301"), (arrivals, counter.Text));
        game.Wait(0.2f);
        Assert.DoesNotContain(AudioManager_RVK.Instance.Node.AllInChildren<AudioSource>(), source => source.Loop);

        var (slider, label, steps) = (new Slider(), new Label(), new List<string>());
        new Node("Bar", slider, label).Spawn();
        var run = slider.DoSliderLevelAndExp(slider, label, 20, 75, 0, (level, coins) => steps.Add($"{level}:{coins}"),
            up => steps.Add($"{up}"));
        game.WaitUntil(() => run.IsDone).Step();
        // The bar runs from 20 to a total of 75. Level 1 takes 30 of it and level 2 takes 40,
        // paying 40 and 45 coins, which leaves 5 of the 50 that the next level needs.
        Assert.Equal(["1:40", "2:45", "True"], steps);
        Assert.Equal((5, 50, "2"), (slider.Value, slider.Max, label.Text));
    });
}
