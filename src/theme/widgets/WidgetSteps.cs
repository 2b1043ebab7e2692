namespace Pastime.Theme;

/// <summary>Steps that place, change or enliven a widget, and return it.</summary>
public static class WidgetSteps
{
    /// <summary>The middle line of the top bar, from the top of the screen.</summary>
    private const float BarLine = Space.Margin + Widgets.IconButtonSize / 2;

    public static Node TopLeft(this Node node) => node.Anchored(Anchor.TopLeft, Space.Margin + node.HangFrom(side: 0), -BarLine);

    public static Node TopRight(this Node node) => node.Anchored(Anchor.TopRight, -Space.Margin - node.HangFrom(side: 1), -BarLine);

    /// <param name="down">From the top of the parent to the node's middle; by default it is in line with the top bar.</param>
    public static Node TopCenter(this Node node, float down = BarLine) => node.Pivot(Anchor.Center).Anchored(Anchor.Top, 0, -down);

    /// <param name="up">From the bottom of the parent to the node's bottom.</param>
    public static Node BottomCenter(this Node node, float up = Space.Section) => node.At(Anchor.Bottom, 0, up);

    /// <summary>Gives a part of a widget the name that other code finds it by.</summary>
    public static Node Renamed(this Node node, string path, string name)
    {
        node[path].Name = name;
        return node;
    }

    /// <summary>Shows a term, or any text, in the first label on or below the node, and follows a change of language.</summary>
    public static Node SetText(this Node node, string text, params object?[] arguments)
    {
        node.GetInChildren<Label>().Node.GetOrAdd<Translated>().Show(text, arguments);
        return node;
    }

    public static Node AlignText(this Node node, Anchor align)
    {
        node.GetInChildren<Label>().Align = align;
        return node;
    }

    public static Node SetIcon(this Node node, Sprite icon)
    {
        node.Get<Image>(Widgets.IconName).Sprite = icon;
        return node;
    }

    /// <summary>Recolours a slab, a ribbon, or the ribbon of a card or dialog.</summary>
    public static Node Toned(this Node node, Color tone)
    {
        if (node.Find<Slab>() is { } slab)
            slab.Tone = tone;
        else
            (node.FindDeep("Ribbon") ?? node).Get<Image>().Sprite = Plates.Ribbon(tone);
        return node;
    }

    public static Node SetProgress(this Node bar, float share)
    {
        bar.Children[0].Get<Image>().FillAmount = share;
        return bar;
    }

    /// <summary>Makes anything a button that shrinks a little under the finger and clicks.</summary>
    public static Node Pressable(this Node node, Action? onClick = null)
    {
        node.With(new ClickSound(), new Squeeze()).GetOrAdd<Button>();
        return onClick is null ? node : node.OnClick(onClick);
    }

    /// <summary>Takes the click from the controls on and below the node, where the game plays its own.</summary>
    public static Node Silent(this Node node)
    {
        foreach (var sound in node.AllInChildren<ClickSound>(includeInactive: true))
            sound.Clip = null;
        return node;
    }

    public static Node Disabled(this Node node) => node.Set<Control>(control => control.Interactable = false);

    /// <summary>Grows into place whenever it is shown.</summary>
    public static Node PopsIn(this Node node, float delay = 0) => node.With(new PopIn { Delay = delay });

    /// <summary>Fades in whenever it is shown.</summary>
    public static Node FadesIn(this Node node) => node.With(new FadeIn(node.GetOrAdd<Group>()));

    /// <summary>Breathes, to draw the eye.</summary>
    public static Node Pulsing(this Node node, float amount = 0.04f) => node.With(new Idle { Pulse = amount });

    /// <summary>Floats up and down by so many of its parent's units.</summary>
    public static Node Bobbing(this Node node, float height = 12) => node.With(new Idle { Bob = height });

    public static Node Spinning(this Node node, float degreesPerSecond) => node.With(new Idle { Spin = degreesPerSecond });

    /// <summary>Takes the Escape key while the node is shown; of several, the one shown last does.</summary>
    public static Node OnEscape(this Node node, Action action) => node.With(new EscapeKey(action));

    /// <summary>Escape clicks the button while it is shown, as a way out of a window does; of several, the one shown last.</summary>
    public static Node ClickedByEscape(this Node button) => button.OnEscape(() => button.Find<Button>()?.Click());

    // Sets the pivot and gives its distance from that side. Only what grows with its content gives up the middle.
    private static float HangFrom(this Node node, float side)
    {
        var grows = node.Find<Layout>() is { FitWidth: true };
        node.Pivot(grows ? side : 0.5f, 0.5f);
        return grows ? 0 : node.Rect.Width / 2;
    }
}
