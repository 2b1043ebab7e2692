using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>Scenes that load the drawing with what the busiest games show at once, for the benchmark to time.</summary>
internal static class StressPages
{
    public const string Sprites = "StressSprites", Sequins = "StressSequins", Grass = "StressGrass";
    public const string Shelf = "StressShelf", Figures = "StressFigures";

    /// <summary>The pages that have nothing of their own to tap, turned like the galleries' pages.</summary>
    private static readonly string[] Turned = [Sprites, Sequins, Grass];

    /// <summary>
    /// A screen with a title and a line that says what is on it, over the scene's own world, and the arrows to the other crowded
    /// pages below.
    /// </summary>
    public static Node Caption(Node camera, string page, string title, string what)
    {
        var shown = Array.IndexOf(Turned, page);
        void Show(int step) => Scenes.Load($"Theme:{Turned[(shown + step + Turned.Length) % Turned.Length]}");
        return ScreenCanvas("Caption",
            GalleryPages.Title(camera, title),
            HintPill("What", what).BottomCenter(Space.Tight + Space.Touch + Space.Gap),
            Row(IconButton("Previous", Icons.Left, () => Show(-1), size: Space.Touch),
                PageDots("Dots", Turned.Length).Set<Pips>(dots => dots.Value = shown),
                IconButton("Next", Icons.Right, () => Show(1), size: Space.Touch)).BottomCenter(Space.Tight));
    }
}
