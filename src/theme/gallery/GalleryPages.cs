using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>Pages that bring their own camera and world, one at a time, turned by buttons below dots.</summary>
internal static class GalleryPages
{
    /// <summary>A page's title, in the colour that reads on the top of its camera's sky.</summary>
    public static Node Title(Node camera, string title) =>
        Widgets.Title("Title", title, color: camera.Find<Sky>()?.Look.Text).TopCenter(140);

    public static void Add(Scene scene, params Func<Node>[] pages)
    {
        var (shown, current) = (0, default(Node));
        var dots = PageDots("Dots", pages.Length);
        void Show(int page)
        {
            shown = (page + pages.Length) % pages.Length;
            current?.DestroyNow();
            current = scene.Add(pages[shown]());
            dots.Set<Pips>(pips => pips.Value = shown);
        }

        scene.Add(Ui.Canvas("Pages", 10,
            Row(IconButton("Previous", Icons.Left, () => Show(shown - 1), size: Space.Touch),
                dots,
                IconButton("Next", Icons.Right, () => Show(shown + 1), size: Space.Touch)).BottomCenter(Space.Tight)));
        Show(0);
    }
}
