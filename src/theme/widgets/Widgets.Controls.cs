/*
 * Builds the controls a player operates (switches, tick boxes, sliders, dropdowns, text fields and
 * tabs) as nodes for the caller to place. A method here first makes the visible parts, then hands
 * those same nodes to a control component, which works on them by reference, so a part has to be
 * both in the tree and known to its control. Toggles come from NewToggle, and Telling connects the
 * optional callback once the starting value is set. Tabs subscribes to its toggles itself, because
 * it reports an index rather than on or off.
 */
namespace Pastime.Theme;

public static partial class Widgets
{
    /// <summary>
    /// Shared by whatever is off or empty: the switch's off side, the tick box, the slider's back
    /// and the rim of fields and lists.
    /// </summary>
    private static readonly Color track = Color.Rgb(0xD5D0EA);

    /// <summary>A <see cref="Toggle"/> that shows its child "On" or "Off".</summary>
    public static Node Switch(string name, bool isOn, Action<bool>? changed = null)
    {
        // One whole state of the switch, pill and knob together. The offset changes sign with the
        // side, so the knob sits 6 inside the left edge or 6 inside the right.
        static Node Side(string name, Color color, Anchor knob) =>
            Pill(name, color).Fill(0, 10).With(Knob("Knob", 76).At(knob, knob == Anchor.Left ? 6 : -6));

        // Nothing slides: the toggle gets two finished pictures as its marks.
        var (on, off) = (Side("On", Palette.Green, Anchor.Right), Side("Off", track, Anchor.Left));
        return Ui.Box(name, new ClickSound(Sounds.Toggle), NewToggle(isOn, changed, on, off), off, on).Size(170, Space.Touch);
    }

    /// <summary>A <see cref="Toggle"/> with a "Box/Tick" and a "Text" to its right.</summary>
    public static Node Checkbox(string name, string text, bool isOn, Action<bool>? changed = null, Color? color = null) => Ui.Box(
        name,
        Plate("Box", track, 20).Size(72).At(Anchor.Left)
            .With(Plate("Tick", Palette.Green, 20).Fill().With(Picture(IconName, Icons.Tick, 50)).As(out var tick)),
        Words(TextName, text, TypeSize.Body, color ?? Palette.Ink).AlignText(Anchor.Left).Fill(new Edges(96, 0, 0, 0)),
        new ClickSound(Sounds.Toggle),
        NewToggle(isOn, changed, tick)).Size(ButtonWidth, Space.Touch);

    /// <summary>A <see cref="Toggle"/> that looks like an icon button and shows its child "On" or "Off".</summary>
    public static Node IconToggle(string name, Sprite onIcon, Sprite offIcon, bool isOn, Action<bool>? changed = null, Color? tone = null)
    {
        var color = tone ?? Tone.Repeat;
        var (on, off) = (SlabIcon("On", onIcon, color), SlabIcon("Off", offIcon, color));
        return SlabOf(name, color, NewToggle(isOn, changed, on, off)).Size(IconButtonSize).With(on, off);
    }

    /// <summary>A line of a settings card: an icon, a word and, on the right, any control.</summary>
    public static Node SettingRow(string name, Sprite icon, string text, Node control) =>
        Plate(name, Palette.Mist).Size(Space.DialogContent, 132).With(
            Picture(IconName, icon, 68).Tint(Palette.Violet).At(Anchor.Left, Space.Gap),
            Words(TextName, text, TypeSize.Body, Palette.Ink).AlignText(Anchor.Left).Fill(new Edges(120, 0, control.Rect.Width + 40, 0)),
            control.At(Anchor.Right, -24));

    /// <summary>
    /// The value is given in units of min to max, not as a share of the way between them.
    /// </summary>
    public static Node Slider(string name, float value, Action<float>? changed = null, float min = 0, float max = 1)
    {
        const float Thickness = 30;
        const float KnobSize = 72;
        // The negative inset makes the bar 30 / 2 = 15 longer at each end.
        var fill = Pill("Fill", Palette.Blue).Fill(-Thickness / 2, 0);
        var handle = Knob("Handle", KnobSize).With(Pill("Dot", Palette.Blue).Size(30).At(0, 2));
        var slider = new Slider(min, max) { Fill = fill, Handle = handle, Value = value, PressedTint = Color.White };
        // The margin of 72 / 2 = 36 leaves room for half a knob at either end of the rail.
        var rail = Ui.Box("Track", Pill("Back", track).Fill(-Thickness / 2, 0), fill, handle)
            .Stretch(Anchor.Center, Thickness, KnobSize / 2);
        return Ui.Box(name, slider.Telling(changed), rail).Size(ButtonWidth, Space.Touch);
    }

    /// <summary>The options are translated once, when it is built.</summary>
    public static Node Dropdown(string name, IEnumerable<string> options, int chosen = 0, Action<int>? changed = null)
    {
        // The text arrives translated, so it goes straight into the label; it also names the row's
        // node.
        static Node Line(string text, bool isChosen) =>
            Plate(text, isChosen ? Palette.Violet : Color.Clear, 24).Height(Space.Touch).With(
                new ClickSound(),
                Ui.Panel(TextName, new Label(text, TypeSize.Body, isChosen ? Palette.White : Palette.Ink)).Fill(Space.Tight, 0));

        // The wide right rim keeps a long caption from running under the arrow.
        var field = Field(name, rightRim: 90, out var caption);
        // Initialisers run in the order written, so the options are there before the chosen index
        // is set.
        var dropdown = new Dropdown(Line)
        {
            Caption = caption,
            Options = [.. options.Select(Localization.Translate)],
            Value = chosen,
            BuildListBack = () => Outlined("Back"),
        };
        return field.With(
            Picture("Arrow", Icons.Down, 46).Tint(Palette.Violet).At(Anchor.Right, -Space.Gap),
            new ClickSound(),
            dropdown.Telling(changed));
    }

    public static Node InputField(string name, string placeholder = "", string text = "", Action<string>? changed = null)
    {
        var field = Field(name, rightRim: Space.Gap, out var display);
        // Has the same left inset and alignment as the field's own label, so hint and typed text
        // start at the same place.
        var hint = Words("Placeholder", placeholder, TypeSize.Body, Palette.Slate.WithAlpha(0.7f))
            .AlignText(Anchor.Left).Fill(Space.Gap, 0);
        // Keeps typed characters from being read as markup.
        display.Tags = false;
        return field.With(hint, new InputField { Display = display, Placeholder = hint, Text = text }.Telling(changed));
    }

    /// <summary>A bar of <see cref="Tab"/>s, of which one is chosen.</summary>
    public static Node Tabs(string name, int chosen, Action<int>? changed, params ReadOnlySpan<Node> tabs)
    {
        var bar = Ui.Row(name, 0, new Image(Plates.Pill, Palette.Slate.Darker(0.3f))).Size(Space.DialogContent, Space.Touch);
        var group = bar.Add<ToggleGroup>();
        for (var i = 0; i < tabs.Length; i++)
        {
            // The index is copied for each turn of the loop, since handlers sharing i would all
            // report tabs.Length. Each node passed in must carry a Toggle itself, as those from
            // Tab do.
            var (index, toggle) = (i, bar.AddChild(tabs[i].Flexible()).Get<Toggle>());
            (toggle.IsOn, toggle.Group) = (i == chosen, group);
            // Added after the starting state is set, so that building the bar does not report a
            // choice.
            toggle.Changed.Add(isOn =>
            {
                // The tab that goes off stays silent, so a change of tab is reported by its new
                // index alone.
                if (isOn)
                    changed?.Invoke(index);
            });
        }

        return bar;
    }

    /// <summary>A <see cref="Toggle"/> whose "On" plate shows behind its "Text".</summary>
    public static Node Tab(string name, string text, Color? tone = null) => Ui.Box(
        name,
        Pill("On", tone ?? Palette.Violet).Fill(new Edges(9)).As(out var on),
        Words(TextName, text, TypeSize.Body, Palette.White).OneLine().Fill(Space.Gap, 0),
        new ClickSound(Sounds.Select),
        NewToggle(false, null, on)).Size(240, Space.Touch);

    /// <summary>
    /// The cast holds because Telling returns the very object it was given. Without an off mark,
    /// only the on mark is handed over.
    /// </summary>
    private static Toggle NewToggle(bool isOn, Action<bool>? changed, Node on, Node? off = null) =>
        (Toggle)new Toggle(isOn) { OnMark = on, OffMark = off }.Telling(changed);

    /// <summary>
    /// Returns the same control, so it can be wired in the middle of an expression; a null callback
    /// adds no handler.
    /// </summary>
    private static Control<T> Telling<T>(this Control<T> control, Action<T>? changed)
    {
        if (changed is not null)
            control.Changed.Add(changed);
        return control;
    }

    /// <summary>
    /// The face is inset 5 at the bottom but 1 at the top, so the dark pill behind shows as a
    /// shadow below. A knob of 76 has a face 72 wide and 70 high.
    /// </summary>
    private static Node Knob(string name, float size) =>
        Pill(name, Palette.Ink.WithAlpha(0.2f)).Size(size).With(Pill("Face", Palette.White).Fill(new Edges(2, 5, 2, 1)));

    /// <summary>
    /// The rim's 50 at a scale of 0.6 comes to 30, the radius of the plate, so change these numbers
    /// together.
    /// </summary>
    private static Node Outlined(string name) => Plate(name, Palette.White, 30).With(Ui.Image("Rim", Plates.Rim(50)).Tint(track).Fill()
        .Set<Image>(rim => rim.DetailScale = 0.6f));

    /// <summary>
    /// Hands out its empty label for the dropdown or input field to write in.
    /// </summary>
    private static Node Field(string name, float rightRim, out Label text) => Outlined(name).Size(ButtonWidth, Space.Touch).With(
        Words(TextName, "", TypeSize.Body, Palette.Ink).AlignText(Anchor.Left).Fill(new Edges(Space.Gap, 8, rightRim, 8)).Take(out text));
}
