using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.RBGame;

/// <summary>Builds the nodes that carry a <see cref="UIScreenDisplay"/>.</summary>
internal static class FadingPanels
{
    public static Node Fading(this Node node, bool shown, out UIScreenDisplay display)
    {
        var group = new Group { Alpha = shown ? 1 : 0, BlocksPointer = shown, Interactable = shown };
        return node.With(group, display = new UIScreenDisplay(group));
    }

    /// <summary>A hidden dialog. Its card sleeps until it is shown, so that it pops in then and its buttons wake no sooner.</summary>
    public static Node EndDialog(string name, string title, Color tone, out UIScreenDisplay display, params ReadOnlySpan<Entity?> content)
    {
        var dialog = Dimmer("Dialog", Card(CardName, title, content).Toned(tone)).Inactive();
        var panel = Ui.Panel(name, dialog).Fading(shown: false, out display);
        display.Shown.Add(() => dialog.Active = true);
        return panel;
    }

    public static UIScreenDisplay Celebrated(this UIScreenDisplay display)
    {
        display.Shown.Add(Effects.Confetti);
        display.Shown.Add(() => GameSound.Play(Sounds.Win));
        return display;
    }
}
