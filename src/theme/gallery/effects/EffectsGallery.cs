using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// Fingers, tilt and what draws over a whole view: held fingers and the accelerometer, the blend with earlier frames, the
/// kaleidoscope, a camera drawing into a picture, and grey. Each page moves by itself, so that the benchmark can time it.
/// </summary>
internal static class EffectsGallery
{
    public const string SceneName = "EffectsGallery";

    public static void Build(Scene scene)
    {
        Func<Node>[] pages = [FingersPage.Page, ScreenEffectsPage.Trails, ScreenEffectsPage.Mirror, ScreenEffectsPage.Monitor, ScreenEffectsPage.Grey];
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
