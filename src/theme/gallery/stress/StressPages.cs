using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>Scenes that load the drawing with what the busiest games show at once, for the benchmark to time.</summary>
internal static class StressPages
{
    public const string Sprites = "StressSprites", Sequins = "StressSequins", Grass = "StressGrass";
    public const string Shelf = "StressShelf", Figures = "StressFigures";

    /// <summary>A screen with a title and a line that says what is on it, over the scene's own world.</summary>
    public static Node Caption(string title, string what) =>
        ScreenCanvas("Caption", Title("Title", title).TopCenter(140), HintPill("What", what).BottomCenter(120));
}
