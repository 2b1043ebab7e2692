/*
 * Drives buttons, toggles, a slider, a dropdown, an input field and a scroll view with simulated
 * input and checks the state they end in. A test builds a small tree, hands it to the inherited
 * Show, and then feeds taps, drags, text, keys or wheel turns, mostly around Middle. GameLoop.Step
 * stands between input and assert where fed keys, a glide or a spring need frames to take effect.
 */
namespace Pastime.Engine.Tests;

public class ControlTests : InterfaceTest
{
    [Fact]
    public void A_locked_button_swallows_the_tap_and_a_hidden_one_does_not_stay_pressed()
    {
        var (clicks, behind, group) = (0, 0, new Group());
        Show(
            Ui.Panel("Behind").OnClick(() => behind++),
            Ui.Panel("Group", group, Ui.Box("Go").OnClick(() => clicks++).Take(out Button button)));
        Tap(Middle);
        // The lock comes first from the group and then from the button itself. Both taps must be
        // lost: clicks stays at 1 from the first tap, and behind stays at 0 because a locked
        // button still covers the panel below it.
        group.Interactable = false;
        Tap(Middle);
        (group.Interactable, button.Interactable) = (true, false);
        Tap(Middle);
        Assert.Equal((1, 0), (clicks, behind));

        button.Interactable = true;
        Press(Middle);
        Assert.True(button.IsPressed);
        // The pointer is still down here and no step follows, so hiding the node has to clear the
        // press at once.
        button.Node.Active = false;
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        List<string> heard = [];
        var group = new ToggleGroup();
        var (first, second) = (new Toggle(true) { Group = group }, new Toggle { Group = group });
        first.Changed.Add(on => heard.Add($"first {on}"));
        second.Changed.Add(on => heard.Add($"second {on}"));
        Show(Ui.Row("Tabs", 0, group, Ui.Box("First", first), Ui.Box("Second", second)));
        Tap(second.Node);
        // This second tap hits a toggle that is already on. It must neither switch it off nor
        // report anything, so heard keeps just the two lines of the first tap.
        Tap(second.Node);
        Assert.Equal(["first False", "second True"], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_up_to_its_end()
    {
        var handle = Ui.Box("Handle");
        var slider = new Slider(0, 10) { Handle = handle };
        Show(Ui.Box("Slider", slider, handle).Size(400, 100));
        // The slider is 400 wide, so its left end lies at -200. A tap at -100 is a quarter of the
        // way: 0.25 of the range 0 to 10 gives 2.5.
        Tap(Middle + new Vector2(-100, 0));
        Assert.Equal((2.5f, -100), (slider.Value, Maths.Round(handle.LocalPosition.X)));
        // The drag ends 500 right of the middle, well past the end at 200, so the value must stop
        // at 10.
        Drag(Middle, new Vector2(500, 300));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_long_dropdown_at_the_bottom_opens_on_screen_at_its_choice()
    {
        var caption = new WorldText();
        var dropdown = new Dropdown((text, _) => Ui.Box(text)) { Caption = caption };
        dropdown.Options = [.. Enumerable.Range(0, 40).Select(n => $"#{n}")];
        dropdown.Value = 30;
        Show(Ui.Box("Dropdown", dropdown).Size(400, 100).At(Anchor.Bottom));
        Tap(dropdown.Node);
        // #31 is the neighbour of the chosen #30. Value throws if PointOn finds no point, so the
        // test also fails when the list opens with that row out of reach.
        Tap(Pointer.PointOn(Scenes.FindNode("#31")!)!.Value);
        Assert.Equal((31, "#31", false), (dropdown.Value, caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void An_input_field_takes_keys_only_while_it_is_edited()
    {
        var display = new WorldText();
        var field = new InputField { Display = display, MaxLength = 3, Allows = char.IsDigit };
        Show(Ui.Box("Field", field));
        Input.FeedText("9");
        Tap(Middle);
        // The 9 fed before the tap is ignored. Of this text the letter is refused and the 4
        // exceeds MaxLength, leaving 123. Left puts the caret before the 3, Backspace removes the
        // 2, and Escape ends the editing but keeps 13.
        Input.FeedText("1a234");
        GameLoop.Step();
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Escape })
        {
            Input.FeedKey(key, down: true);
            Input.FeedKey(key, down: false);
            GameLoop.Step();
        }

        Assert.Equal(("13", "13", false), (field.Text, display.Text, field.IsEditing));
        Assert.True(Input.IsTaken(Key.Escape));
    }

    [Fact]
    public void A_list_glides_after_a_flick_springs_back_from_its_end_and_follows_the_wheel()
    {
        Show(Ui.Scroll("Scroll", Ui.Box("Content").Size(1080, 11920).As(out var content)).Take(out ScrollView scroll));
        Drag(Middle, new Vector2(0, -400));
        // Pulled past its start, the content moves less than the 400 of the pointer, and the step
        // after it brings it back to the top.
        Assert.InRange(content.Rect.Offset.Y, -399, -1);
        GameLoop.Step(1);
        Assert.Equal(1, scroll.NormalizedY, 4);

        Drag(Middle, new Vector2(100, 400));
        GameLoop.Step(4);
        // More than 800 from a drag of 400 shows that the content glided on. The 100 sideways must
        // leave X at 0.
        Assert.InRange(content.Rect.Offset.Y, 800, 2000);
        Assert.Equal((0, Vector2.Zero), (content.Rect.Offset.X, scroll.Velocity));

        // The content is 10000 longer than the window, so the half stands at offset 5000. A wheel
        // turn of -1 adds one WheelStep.
        scroll.NormalizedY = 0.5f;
        Input.FeedWheel(-1);
        GameLoop.Step();
        Assert.Equal(5000 + scroll.WheelStep, content.Rect.Offset.Y, 1);
    }
}
