using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Merge;

/// <summary>The few parts the relax game's panels share.</summary>
internal static class RelaxWidgets
{
    /// <summary>A panel: a dimmed screen holding its body, "Window", which the game grows and shrinks itself.</summary>
    public static Node Window(string name, string? title, params ReadOnlySpan<Entity?> content) =>
        Dimmer(name, Card(UIHelper.WindowName, title, content).Set<PopIn>(pop => pop.Enabled = false)).Inactive();

    /// <summary>
    /// The game's own click for every button and toggle of a tree, in place of the theme's: it plays through the game's
    /// sound player, which the settings panel mutes.
    /// </summary>
    public static Node WithGameClicks(this Node root)
    {
        root.Silent();
        foreach (var node in root.Descendants(includeInactive: true).Prepend(root))
        {
            if (node.Find<Button>() is not null || node.Find<Toggle>() is not null)
                node.Add(new ButtonClickSound());
        }
        return root;
    }

    /// <summary>A pill with a line of text, named "Text".</summary>
    public static Node Tag(string name, string text, Color color, float width = 240, float size = 38) =>
        Ui.Image(name, Plates.Pill).Tint(color).Size(width, 64).With(Text("Text", text, size, Palette.White));

    /// <summary>A picture with a count below it.</summary>
    public static Node Reward(string name, Sprite picture, out Label count, out Image icon) =>
        Ui.Column(name, 6, Ui.Image("Icon", picture).Size(130).Take(out icon), Heading("Count", "", Palette.Ink).Take(out count)).Width(200);
}
