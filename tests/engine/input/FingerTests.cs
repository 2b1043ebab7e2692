/*
 * Feeds fingers, mouse presses and keys into Input, steps the GameLoop, and checks the touches,
 * the pointer events at controls and what a physics step sees. The constructor turns
 * SeveralFingers on, which the Ctrl-click tests rely on; tests of the setting itself turn it off
 * first. Hear writes events into the shared heard list as "name kind finger", so the order across
 * fingers can be compared as text.
 */
using static Pastime.Engine.PointerEventKind;

namespace Pastime.Engine.Tests;

public class FingerTests : InterfaceTest
{
    private readonly List<string> heard = [];

    public FingerTests() => Input.SeveralFingers = true;

    [Fact]
    public void Fingers_go_through_their_phases_in_order_of_arrival_with_the_mouse_as_finger_0()
    {
        Input.FeedFinger(3, new Vector2(100, 100));
        GameLoop.Step();
        Assert.Equal([new Touch(3, TouchPhase.Began, new(100, 100), default)], Input.Touches);

        // Press steps a frame of its own, in which the mouse begins. By the Step below it is
        // therefore Stationary, while finger 3 has gone from (100, 100) to (130, 90), a delta of
        // (30, -10).
        Press(Middle);
        Input.FeedFinger(3, new Vector2(130, 90));
        GameLoop.Step();
        Assert.Equal([(3, TouchPhase.Moved, new Vector2(30, -10)), (0, TouchPhase.Stationary, default)], Brief());
        Assert.True(Input.TouchOf(0)!.Value.IsMouse);

        Input.FeedFingerUp(3);
        Release(Middle);
        // Release has stepped too, so both lifts are read here without another Step. An ended
        // touch stays readable for that one frame and is gone after the next.
        Assert.Equal([(3, TouchPhase.Ended, default(Vector2)), (0, TouchPhase.Ended, default)], Brief());
        GameLoop.Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void Walking_the_fingers_allocates_nothing()
    {
        Input.FeedFinger(1, new Vector2(10, 10));
        Input.FeedFinger(2, new Vector2(20, 20));
        GameLoop.Step();
        var (seen, answers) = (0, 0);
        Walk();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pass = 0; pass < 100; pass++)
            Walk();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One warm-up walk and 100 measured ones make 101. Each adds fingers 1 + 2 = 3 to seen,
        // giving 303, and each must satisfy the whole condition, so the walks are known to have
        // read real touches.
        Assert.Equal((303, 101), (seen, answers));

        // The lambdas' delegates are made at their first use, so the first walk is left out of the count.
        void Walk()
        {
            foreach (var touch in Input.Touches)
                seen += touch.Finger;
            if (Input.Touches.Any(static touch => touch.Finger == 2) && !Input.Touches.Any(static touch => touch.IsMouse)
                && Input.Touches.All(static touch => touch.Finger > 0) && !Input.Touches.All(static touch => touch.Finger == 1))
                answers++;
        }
    }

    [Fact]
    public void A_physics_step_sees_each_press_and_lift_once_even_between_steps()
    {
        var seen = new List<TouchPhase>();
        new Node("Watcher", new StepWatcher(seen)).Spawn();
        // At 240 frames a second the finger goes down in one frame and lifts in the next, possibly
        // with no physics step between. The 12 frames after that last a twentieth of a second,
        // time for steps to report both.
        Time.FrameRate = 240;
        Input.FeedFinger(1, new Vector2(10, 10));
        GameLoop.Step();
        Input.FeedFingerUp(1);
        for (var frame = 0; frame < 12; frame++)
            GameLoop.Step();
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], seen);
    }

    [Fact]
    public void Ctrl_click_puts_down_moves_and_lifts_held_fingers_while_the_mouse_stays_finger_0()
    {
        // A tap with Ctrl leaves a finger held where it landed; these count from 1, since 0 is the
        // mouse.
        Ctrl(() => Tap(new Vector2(200, 200)));
        Ctrl(() => Tap(new Vector2(600, 200)));
        Assert.Equal([1, 2], Input.Touches.Select(touch => touch.Finger));

        // The drag starts 5 beside the finger at (200, 200) and goes by (0, 300). The finger ends
        // at (200, 500), so it moves by the drag's distance and does not jump to the pointer.
        Ctrl(() => Drag(new Vector2(205, 200), new Vector2(0, 300)));
        Assert.Equal(new Vector2(200, 500), Input.TouchOf(1)!.Value.Position);

        Tap(Middle);
        Assert.Equal(2, Input.HeldFingerCount);

        // This click lands 10 from the second finger, near enough to lift it instead of putting
        // down a third.
        Ctrl(() => Tap(new Vector2(600, 210)));
        GameLoop.Step();
        Assert.Equal([1], Input.Touches.Select(touch => touch.Finger));

        // X lifts the finger still held, which reads Ended for a frame before the count drops to
        // 0.
        Input.FeedKey(Key.X, true);
        GameLoop.Step();
        Assert.Equal(TouchPhase.Ended, Input.TouchOf(1)!.Value.Phase);
        Input.FeedKey(Key.X, false);
        GameLoop.Step();
        Assert.Equal(0, Input.HeldFingerCount);
    }

    [Fact]
    public void Held_fingers_need_a_scene_that_takes_them_and_lift_when_it_goes()
    {
        Input.SeveralFingers = false;
        Modules.Add(new Game("Game"));
        Scenes.Load("Game", additive: true);
        GameLoop.Step();
        Ctrl(() => Tap(Middle));
        Assert.Equal(0, Input.HeldFingerCount);

        // Set while Game is loaded, so unloading Game must take back both the setting and the
        // finger held under it.
        Input.SeveralFingers = true;
        Ctrl(() => Tap(Middle));
        Assert.Equal(1, Input.HeldFingerCount);

        Scenes.Unload("Game");
        GameLoop.Step();
        GameLoop.Step();
        Assert.False(Input.SeveralFingers);
        Assert.Equal(0, Input.HeldFingerCount);
    }

    [Fact]
    public void With_multi_touch_off_only_the_first_finger_counts_until_it_lifts()
    {
        Input.MultiTouch = false;
        Input.FeedFinger(2, new Vector2(10, 10));
        GameLoop.Step();
        Input.FeedFinger(1, new Vector2(20, 20));
        GameLoop.Step();
        Assert.Equal([2], Input.Touches.Select(touch => touch.Finger));

        // Finger 1 is still down but is not promoted when finger 2 lifts. The first step shows
        // finger 2 as Ended, the second clears it, and the list is then empty.
        Input.FeedFingerUp(2);
        GameLoop.Step();
        GameLoop.Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void Each_finger_presses_enters_and_clicks_on_its_own_but_never_a_control_that_another_holds()
    {
        Show(Hear(Ui.Box("Left").At(-300, 0), Down, Up, Click, Enter), Hear(Ui.Box("Right").At(300, 0), Down, Up, Click, Enter));
        var (left, right) = (Middle - new Vector2(300, 0), Middle + new Vector2(300, 0));

        Press(left);
        Input.FeedFinger(1, right);
        GameLoop.Step();
        Assert.True(Pointer.IsFingerOverInterface(1));
        Input.FeedFingerUp(1);
        GameLoop.Step();
        Release(left);
        // Finger 1's whole press falls between the mouse's Down and Up, and neither cuts the other
        // short.
        Assert.Equal(["Left Enter 0", "Left Down 0", "Right Enter 1", "Right Down 1", "Right Up 1", "Right Click 1", "Left Up 0", "Left Click 0"], heard);

        heard.Clear();
        Press(left);
        Input.FeedFinger(2, left);
        GameLoop.Step();
        Input.FeedFingerUp(2);
        GameLoop.Step();
        Release(left);
        // Finger 2 pressed what the mouse was holding, so it must add no Down, Up or Click. Enter
        // lines are left out because hovering is not what is tested here.
        Assert.Equal(["Left Down 0", "Left Up 0", "Left Click 0"], heard.Where(line => !line.Contains("Enter")));
    }

    /// <summary>
    /// A press that was let go of leaves what it was over, and enters nothing it moves over while the button or finger stays down,
    /// nor where it lifts: the rest of the touch reaches nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_press_let_go_of_leaves_what_it_was_over_and_enters_nothing_more(int finger)
    {
        var (left, right) = (Middle - new Vector2(300, 0), Middle + new Vector2(300, 0));
        Show(Hear(Ui.Box("Left").At(-300, 0), Up, Click, Enter, Exit), Hear(Ui.Box("Right").At(300, 0), Up, Click, Enter, Exit));
        // Finger 0 is the mouse and goes through the mouse helpers; other fingers are fed
        // directly.
        if (finger == 0)
            Press(left);
        else
            Input.FeedFinger(finger, left);
        GameLoop.Step();
        Hands.LetGo();
        GameLoop.Step();
        if (finger == 0)
            MoveTo(right);
        else
            Input.FeedFinger(finger, right);
        GameLoop.Step();
        if (finger == 0)
            Release(right);
        else
            Input.FeedFingerUp(finger);
        GameLoop.Step();
        GameLoop.Step();
        // Letting go gives Left an Up without a Click, then an Exit. Right appears nowhere, though
        // the pointer moved and lifted over it.
        Assert.Equal([$"Left Enter {finger}", $"Left Up {finger}", $"Left Exit {finger}"], heard);
        Assert.False(Pointer.IsFingerOverInterface(finger));
    }

    [Fact]
    public void The_volume_the_frame_rate_and_the_fingers_are_given_back_when_the_scene_that_set_them_goes()
    {
        // The constructor turned this on, and the last assertion expects false once the scene is
        // gone.
        Input.SeveralFingers = false;
        Modules.Add(new Game("Toy"));
        Scenes.Load("Toy", additive: true);
        GameLoop.Step();
        (Audio.Volume, Time.FrameRate, Input.MultiTouch, Input.SeveralFingers) = (0, 30, false, true);
        Scenes.Unload("Toy");
        GameLoop.Step();
        Assert.Equal((1f, 60, true, false), (Audio.Volume, Time.FrameRate, Input.MultiTouch, Input.SeveralFingers));
    }

    /// <summary>
    /// Steps a frame with Ctrl down before the action, so its clicks find the key held, and another
    /// after the release, so later clicks are plain ones.
    /// </summary>
    private static void Ctrl(Action action)
    {
        Input.FeedKey(Key.LeftControl, true);
        GameLoop.Step();
        action();
        Input.FeedKey(Key.LeftControl, false);
        GameLoop.Step();
    }

    private static List<(int, TouchPhase, Vector2)> Brief() => [.. Input.Touches.Select(touch => (touch.Finger, touch.Phase, touch.Delta))];

    /// <summary>
    /// Aggregate serves only to loop over the kinds: the running value is ignored, and the result
    /// is what the last On returns, or the node itself when no kinds are given.
    /// </summary>
    private Node Hear(Node node, params PointerEventKind[] kinds) =>
        kinds.Aggregate(node, (_, kind) => node.On(kind, pointer => heard.Add($"{node.Name} {kind} {pointer.Finger}")));

    private sealed class Game(string name) : Module
    {
        protected internal override void Register() => AddScene(name, _ => { });
    }

    private sealed class StepWatcher(List<TouchPhase> seen) : Component
    {
        protected override void OnPhysicsStep()
        {
            foreach (var touch in Input.Touches)
            {
                // A finger that stays down would add a Stationary for each step it is held;
                // skipping those leaves a list in which a Began or Ended told twice shows up.
                if (touch.Phase is not TouchPhase.Stationary)
                    seen.Add(touch.Phase);
            }
        }
    }
}
