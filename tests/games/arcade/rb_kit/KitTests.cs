/*
 * Checks a string-keyed state machine, a sliding panel and a delayed button. The state machine is
 * called directly; the other two sit on spawned nodes and change only as Run steps the game loop.
 * A Switch or StartTransition must therefore come before the frames that are to show its effect.
 */
using Pastime.Engine.Tests;

namespace Pastime.Arcade.RBGame.Tests;

public sealed class KitTests : EngineTest
{
    private enum Door { Shut, Ajar, Open }

    [Fact]
    public void Every_matching_transition_runs_from_the_source_state_and_the_last_target_stays()
    {
        var machine = new StateMachine();
        List<string> heard = [];
        // CurrentState is read when the callback runs, not when it is made, so a note records
        // where the machine stood at that moment.
        SMDelegate Note(string what) => () => heard.Add($"{what} in {machine.CurrentState!.name}");
        foreach (var state in Enum.GetValues<Door>())
            machine.CreateState(state);
        machine.CreateTransition(Door.Shut, Door.Ajar, "push", Note("exit"), Note("entry"));
        machine.CreateTransition("Shut", "Open", "push", onEntry: Note("second"));

        Assert.Throws<KeyNotFoundException>(() => machine.ProcessTriggerEvent("push"));
        Assert.Throws<KeyNotFoundException>(() => machine.SetCurrentState("shut"));
        Assert.Throws<ArgumentException>(() => machine.CreateState("Open"));

        machine.SetCurrentState(Door.Shut);
        machine.ProcessTriggerEvent("PUSH");
        Assert.Empty(heard);
        machine.ProcessTriggerEvent("push");
        // Both transitions start from Shut, so one push runs both. The first calls exit and entry
        // before it moves to Ajar; the second then reports Ajar and ends in Open.
        Assert.Equal(["exit in Shut", "entry in Shut", "second in Ajar"], heard);
        Assert.True(machine.IsIn(Door.Open));
    }

    [Fact]
    public void A_sliding_panel_turns_back_from_where_it_is()
    {
        var slide = new UIMoveTransition
        {
            transitionTime = 0.5f,
            offset = new(0.5f, 0),
            useScreenPercent = true,
            useInitialStartPosition = true,
        };
        var panel = new Node("Panel", slide).At(10, 20).Spawn();
        Run(frames: 1);
        slide.Switch();
        Run(frames: 40);
        // Half the screen's width is 540 here, so x goes from 10 to 550.
        Assert.Equal(new Vector3(550, 20, 0), panel.Position);

        slide.Switch();
        Run(frames: 3);
        // The panel is three frames into its way home; two switches cancel out, so home stays the
        // target.
        slide.Switch();
        slide.Switch();
        Run(frames: 40);
        Assert.Equal(new Vector3(10, 20, 0), panel.Position);
    }

    [Fact]
    public void A_timed_button_can_be_tapped_only_once_it_has_grown()
    {
        var collider = new BoxCollider2D(Vector2.One);
        var timed = new ActivateButtonAfterTime { timeToActivate = 0.5f, finalScale = new(2) };
        var button = new Node("Button", collider, timed).Spawn();
        Run(frames: 40);
        timed.StartTransition();
        // The 40 frames before StartTransition do not count towards the delay.
        Run(frames: 15);
        Assert.False(collider.Enabled);
        Assert.Equal(1, button.Scale.X, 0.01f);
        Run(frames: 16);
        Assert.Equal((true, new Vector3(2)), (collider.Enabled, button.Scale));
    }

    private static void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            GameLoop.Step();
    }
}
