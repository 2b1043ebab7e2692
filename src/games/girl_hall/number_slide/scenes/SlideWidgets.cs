using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.NumberSlide;

/// <summary>What the game's screens share.</summary>
internal static class SlideWidgets
{
    /// <summary>A line of a table: an icon, what is counted, and how much.</summary>
    public static Node Figure(string name, Sprite icon, string caption, out Label value) =>
        SettingRow(name, icon, caption, Title("Value", "", TypeSize.Button, Palette.Ink).Width(220).AlignText(Anchor.Right).Take(out value))
            .Height(Space.Touch);
}
