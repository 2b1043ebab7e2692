using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>A gallery scene of pages, one at a time, with buttons to go through them. Each page brings its own camera and world.</summary>
internal static class GalleryPaging
{
    public static void Build(Scene scene, Func<Node>[] pages)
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
