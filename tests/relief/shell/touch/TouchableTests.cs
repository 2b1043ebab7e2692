/*
 * Checks which events a Touchable raises, and in what order, while a mouse or finger presses,
 * moves and lifts. Box spawns a touchable whose listeners append words to a shared list, the tests
 * then drive the input frame by frame, and Heard returns the words since the last call and empties
 * the list. The constructor's main camera has to exist first, because screen positions are matched
 * to the box through it.
 */
using Pastime.Core.Morvet.Ads;
using Pastime.Engine.Tests;

namespace Pastime.Relief.Shell.Touch.Tests;

public sealed class TouchableTests : InterfaceTest
{
    /// <summary>A box two units wide in the middle of the screen, 200 pixels across.</summary>
    private static readonly Vector2 OnBox = Middle, BesideBox = Middle + new Vector2(300, 0);

    private readonly List<string> heard = [];

    public TouchableTests()
    {
        Input.SeveralFingers = true;
        new Node("Camera", new Camera { Size = 9.6f }).Tagged(Camera.MainTag).At(0, 0, -10).Spawn();
    }

    /// <summary>
    /// setUp runs before the node is spawned, so its settings are in place when the touchable
    /// starts, and the step lets it start before any input comes.
    /// </summary>
    private Touchable Box(int finger = 0, Action<Touchable>? setUp = null)
    {
        var touchable = new Touchable { indiceTocco = finger, layerMask = LayerMask.All };
        setUp?.Invoke(touchable);
        foreach (var (name, signal) in new[]
        {
            ("enter", touchable.onEnter), ("first", touchable.onFirstEnter), ("exit", touchable.onExit),
            ("press", touchable.onPress), ("keep", touchable.onKeep), ("begin", touchable.onBeginDrag), ("drag", touchable.onDrag),
            ("release", touchable.onRelease), ("tap", touchable.onTap), ("double", touchable.onDoubleTap),
        })
            signal.Add(_ => heard.Add(name));
        touchable.onSwipe.Add(_ => heard.Add("swipe"));
        new Node("Box", new BoxCollider3D(2, 2, 2), touchable).Spawn();
        GameLoop.Step();
        return touchable;
    }

    private string Heard()
    {
        var said = string.Join(' ', heard);
        heard.Clear();
        return said;
    }

    [Fact]
    public void A_mouse_press_on_the_object_enters_presses_and_keeps_at_once_and_a_quick_release_taps()
    {
        Box();
        Press(OnBox);
        Assert.Equal("first enter press keep", Heard());
        Release(OnBox);
        Assert.Equal("tap release", Heard());
    }

    [Fact]
    public void A_finger_keeps_only_from_its_second_frame_and_its_movement_trails_by_one_update()
    {
        var box = Box(finger: 1);
        Input.FeedFinger(1, OnBox);
        GameLoop.Step();
        Assert.Equal("first enter press", Heard());

        Input.FeedFinger(1, OnBox + new Vector2(20, 0));
        GameLoop.Step();
        // The finger moved 20 pixels in this frame, yet delta still reads zero; the next update
        // reports them as a share of the screen's width.
        Assert.Equal(("keep begin", Vector3.Zero), (Heard(), box.tocco.delta));
        GameLoop.Step();
        Assert.Equal(20f / Screen.Width, box.tocco.delta.X, 4);
        Assert.Equal("keep drag", Heard());
    }

    [Fact]
    public void A_press_beside_the_object_that_slides_onto_it_only_keeps_and_releases()
    {
        Box();
        Press(BesideBox);
        MoveTo(OnBox);
        MoveTo(OnBox);
        Release(OnBox);
        // The press beside the box gives one keep, sliding on gives the entry and a keep, and the
        // second move another keep. Without a press on the box there is no drag and no tap.
        Assert.Equal("keep first enter keep keep release", Heard());
    }

    [Fact]
    public void A_quick_flick_off_the_object_exits_while_held_and_is_a_swipe()
    {
        Box();
        Press(OnBox);
        // The box reaches 100 pixels from its middle, so 150 is already off it. Keep and drag go
        // on after the exit, since the press began on the box.
        MoveTo(OnBox + new Vector2(150, 0));
        MoveTo(BesideBox);
        Release(BesideBox);
        Assert.Equal("first enter press keep exit keep begin keep drag swipe release", Heard());
    }

    [Fact]
    public void Two_quick_taps_make_a_double_tap_and_a_third_is_a_plain_tap_again()
    {
        // With this flag the second tap says double in place of tap, and the count then starts
        // afresh.
        Box(setUp: box => box.doppioTapEscludeSingleTap = true);
        for (var tap = 0; tap < 3; tap++)
            Tap(OnBox);
        Assert.Equal("first enter press keep tap release press keep double release press keep tap release", Heard());
    }

    [Fact]
    public void Every_touchable_object_is_held_in_place_while_the_sequin_toy_runs()
    {
        var box = Box();
        // Moved and turned first, so that the next step has something to undo.
        box.Node.At(3, 2, 1).Turned(40);
        AdsManager.Instance.Touchable = Touchable.SequinToy;
        GameLoop.Step();
        Assert.Equal((Touchable.SequinPlace, Quaternion.Identity), (box.Node.Position, box.Node.Rotation));
    }
}
