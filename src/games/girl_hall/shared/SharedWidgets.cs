using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall;

/// <summary>Controls that several of the girl hall's games have.</summary>
internal static class SharedWidgets
{
    private const float IconShare = 0.58f;
    private const float DotPitch = 54;

    /// <summary>A button that a grey <paramref name="offMark"/> covers while its setting is off.</summary>
    public static Node OffSwitch(string name, Sprite on, Sprite off, Action toggle, Color tone, float size, out Node offMark) =>
        IconButton(name, on, toggle, tone, size).With(
            Ui.Image("Off", Plates.Slab(Tone.Plain), Picture(IconName, off, size * IconShare).At(0, Plates.SlabRise))
                .Fill().As(out offMark));

    /// <summary>The dots and the two arrows of a store's pager.</summary>
    public static Node PageTurner(UIPageView pager, int pages) => Ui.Box("Turner",
        Dots("Dots", pages, Palette.White.WithAlpha(0.35f)),
        Dots("Current", pages, Palette.White).As(out pager.indexContent),
        IconButton("Previous", Icons.Left, pager.OnLClick, size: Space.Touch).Silent().At(-180, 0).As(out pager.btnL),
        IconButton("Next", Icons.Right, pager.OnRClick, size: Space.Touch).Silent().At(180, 0).As(out pager.btnR));

    /// <summary>Hands out the label of a widget that has one.</summary>
    public static Node TakeText(this Node widget, out Label text)
    {
        text = widget.Get<Label>(TextName);
        return widget;
    }

    private static Node Dots(string name, int count, Color color) => Ui.Box(name,
        [.. Enumerable.Range(0, count).Select(i => Plate($"Dot{i}", color, 15).Size(30).At((i - (count - 1) / 2f) * DotPitch, 0))]);
}
