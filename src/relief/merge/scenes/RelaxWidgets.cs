using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Merge;

/// <summary>The few parts the relax game's panels share.</summary>
internal static class RelaxWidgets
{
    /// <summary>A panel: a dimmed screen holding its body, "Window", which the game grows and shrinks itself.</summary>
    public static Node Window(string name, string? title, params ReadOnlySpan<Entity?> content) =>
        Dimmer(name, Card(UIHelper.WindowName, title, content).Set<PopIn>(pop => pop.Enabled = false)).Inactive();

    /// <summary>A pill with a line of text, named "Text".</summary>
    public static Node Tag(string name, string text, Color color, float width = 240, float size = 38) =>
        Ui.Image(name, Plates.Pill).Tint(color).Size(width, 64).With(Text("Text", text, size, Palette.White));

    /// <summary>A picture with a count below it.</summary>
    public static Node Reward(string name, Sprite picture, out Label count, out Image icon) =>
        Ui.Column(name, 6, Ui.Image("Icon", picture).Size(130).Take(out icon), Heading("Count", "", Palette.Ink).Take(out count)).Width(200);
}
