/*
 * Checks the events of TouchableV2, which follows several fingers at once and raises both finger
 * events and two-finger gestures. Box spawns one with listeners that write words to a shared list,
 * the finger's number in front of each finger event, and the tests feed fingers, step the loop and
 * compare the words. Heard leaves out the keep events and empties the list, so a test that cares
 * about keep reads the list itself.
 */
using Pastime.Engine.Tests;

namespace Pastime.Relief.Shell.Touch.Tests;

public sealed class TouchableV2Tests : InterfaceTest
{
    private static readonly Vector2 OnBox = Middle, BesideBox = Middle + new Vector2(300, 0);

    private readonly List<string> heard = [];

    public TouchableV2Tests()
    {
        Input.SeveralFingers = true;
        new Node("Camera", new Camera { Size = 9.6f }).Tagged(Camera.MainTag).At(0, 0, -10).Spawn();
    }

    /// <summary>A box four units wide, with every event bound as a template binds it, unless the code adds it instead.</summary>
    private TouchableV2 Box(bool addedByCode = false)
    {
        var box = new TouchableV2 { layerMask = LayerMask.All };
        var fingers = box.eventiTocco;
        foreach (var (name, signal) in new[]
        {
            ("press", fingers.onPress), ("enter", fingers.onEnter), ("keep", fingers.onKeep), ("exit", fingers.onExit),
            ("release", fingers.onRelease), ("begin", fingers.onBeginDrag), ("drag", fingers.onDrag), ("tap", fingers.onTap),
            ("long", fingers.onLongPress), ("swipe", fingers.onSwipe), ("double", fingers.onDoubleTap),
        })
        {
            // The way a listener is attached decides what it hears: release, tap and long press
            // reach the bound ones only, while press and enter reach both kinds.
            if (addedByCode)
                signal!.Add(tocco => heard.Add($"{tocco.fingerId}{name}"));
            else
                signal!.Bind(tocco => heard.Add($"{tocco.fingerId}{name}"));
        }

        var gestures = box.eventiGestures;
        foreach (var (name, signal) in new[]
        {
            ("gesture", gestures.onGestureBegin), ("pinch", gestures.onPinchBegin), ("pan", gestures.onPanBegin),
            ("turn", gestures.onRotateBegin), ("end", gestures.onGestureEnd),
        })
            signal!.Bind(_ => heard.Add(name));
        new Node("Box", new BoxCollider3D(4, 4, 4), box).Spawn();
        GameLoop.Step();
        return box;
    }

    private string Heard()
    {
        // A held finger can say keep frame after frame, so the number depends on how far a test
        // steps; dropping it leaves the changes. The words begin with the finger's number, hence
        // the check on their ending.
        var said = string.Join(' ', heard.Where(word => !word.EndsWith("keep", StringComparison.Ordinal)));
        heard.Clear();
        return said;
    }

    [Fact]
    public void A_finger_from_beside_the_object_counts_as_pressed_once_it_slides_on_and_one_that_never_was_on_it_says_nothing_at_the_end()
    {
        Box();
        Input.FeedFinger(1, BesideBox);
        GameLoop.Step();
        Input.FeedFingerUp(1);
        GameLoop.Step();
        Assert.Equal("", Heard());

        Input.FeedFinger(2, OnBox);
        GameLoop.Step();
        // Read straight from the list to see the keep as well. The words stay there, so the next
        // Heard gives the enter and press again.
        Assert.Equal(["2enter", "2press", "2keep"], heard);
        Input.FeedFingerUp(2);
        GameLoop.Step();
        Assert.Equal("2enter 2press 2release 2tap", Heard());

        // Both positions are fed before the step, so the finger begins beside the box and arrives
        // by moving. It enters and drags, but says neither press nor tap.
        Input.FeedFinger(1, BesideBox);
        Input.FeedFinger(1, OnBox);
        GameLoop.Step(1f);
        Input.FeedFingerUp(1);
        GameLoop.Step();
        Assert.Equal("1enter 1begin 1drag 1release", Heard());
    }

    [Fact]
    public void A_second_quick_tap_close_by_is_only_a_double_tap_and_a_third_is_a_tap_again()
    {
        Box();
        for (var tap = 0; tap < 3; tap++)
            Tap(OnBox);
        Assert.Equal("0enter 0press 0release 0tap 0enter 0press 0release 0double 0enter 0press 0release 0tap", Heard());
    }

    [Fact]
    public void Listeners_added_by_code_hear_press_and_keep_but_not_the_events_that_need_the_template()
    {
        Box(addedByCode: true);
        Press(OnBox);
        // The same hold brings a long press when the listeners are bound, as the next test shows;
        // here it stays silent, and so do release and tap.
        GameLoop.Step(0.6f);
        Release(OnBox);
        Assert.Equal("0enter 0press", Heard());
    }

    [Fact]
    public void A_long_press_is_told_once_and_dragging_after_it_still_drags()
    {
        Box();
        Press(OnBox);
        GameLoop.Step(0.6f);
        MoveTo(OnBox + new Vector2(40, 0));
        Release(OnBox + new Vector2(40, 0));
        Assert.Equal("0enter 0press 0long 0begin 0drag 0release", Heard());
    }

    [Fact]
    public void Two_fingers_make_a_gesture_that_a_third_does_not_join_and_a_spread_is_a_pinch()
    {
        var box = Box();
        Input.FeedFinger(1, OnBox - new Vector2(50, 0));
        Input.FeedFinger(2, OnBox + new Vector2(50, 0));
        Input.FeedFinger(3, OnBox);
        GameLoop.Step();
        GameLoop.Step();
        GameLoop.Step();
        // The third finger is down on the box as well, but the list takes two at most.
        Assert.Equal([1, 2], box.listaTocchi.Select(tocco => tocco.fingerId));
        Assert.Equal("1enter 1press 2enter 2press gesture", Heard());

        Input.FeedFinger(2, OnBox + new Vector2(90, 0));
        GameLoop.Step();
        Assert.Contains("pinch", Heard());

        Input.FeedFingerUp(2);
        GameLoop.Step();
        GameLoop.Step();
        // Lifting finger 2 ends the gesture and leaves finger 1 alone in the list. Finger 3,
        // though still down, does not move up into the free place, so its own lifting says
        // nothing.
        Assert.Equal(("2swipe 2release end", 1), (Heard(), box.listaTocchi.Count));
        Input.FeedFingerUp(3);
        GameLoop.Step();
        Assert.Equal(("", 1), (Heard(), box.listaTocchi.Count));
    }

    /// <summary>
    /// The fingers start 100 pixels apart. Moving both by 60 keeps that distance, a pan. In the
    /// second row they end 86 apart across and 50 apart in height, still about 99.5 in all but
    /// turned by some 30 degrees, a rotation. Moving 40 outwards each makes 180, a pinch, and the
    /// shared 60 upwards adds a pan only where several gestures may run together.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 60, 0, false, "pan")]
    [InlineData(7, -25, -7, 25, false, "turn")]
    [InlineData(-40, 0, 40, 0, true, "pinch")]
    [InlineData(-40, 60, 40, 60, false, "pinch pan")]
    [InlineData(-40, 60, 40, 60, true, "pinch")]
    public void Two_fingers_that_move_together_pan_and_that_turn_about_their_middle_rotate(
        float firstX, float firstY, float secondX, float secondY, bool oneAtATime, string gestures)
    {
        var box = Box();
        box.permettiSoloUnGestureAllaVolta = oneAtATime;
        var (first, second) = (OnBox - new Vector2(50, 0), OnBox + new Vector2(50, 0));
        Input.FeedFinger(1, first);
        Input.FeedFinger(2, second);
        GameLoop.Step();
        Heard();

        // A spread first, then the move: with one gesture at a time, the pinch keeps the rest out.
        Input.FeedFinger(1, first + new Vector2(firstX, 0));
        Input.FeedFinger(2, second + new Vector2(secondX, 0));
        GameLoop.Step();
        Input.FeedFinger(1, first + new Vector2(firstX, firstY));
        Input.FeedFinger(2, second + new Vector2(secondX, secondY));
        GameLoop.Step();
        Assert.Equal(gestures, string.Join(' ', heard.Where(word => word is "pinch" or "pan" or "turn")));
    }
}
