using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>Pieces that several of the game's windows are made of.</summary>
internal static class WindowParts
{
    public static Node Window(params ReadOnlySpan<Entity?> parts) => Ui.Panel("ComMain", WindowRoot.InPixels(parts));

    public static Node StarCounter() =>
        CoinCounter("ComStarNum", icon: Pictures.Star).Tint(Palette.Violet.Darker(0.5f)).Renamed(TextName, "LabelStarNum");

    public static Node SoundButton()
    {
        var button = IconButton("BtnSound", Icons.Sound, tone: Tone.Repeat, size: Space.Touch + 12);
        var off = Picture("Off", Icons.SoundOff, 70).At(0, Plates.SlabRise);
        return button.With(off, new PageController().Add("open", button[IconName]).Add("close", off));
    }

    /// <summary>A title with an outline, which can be read over the stars.</summary>
    public static Node Outlined(string name, string text, float size, Color? color = null) =>
        Title(name, text, size, color).Set<Label>(label => label.Outline = new Outline(Palette.Ink, size / 11));
}
