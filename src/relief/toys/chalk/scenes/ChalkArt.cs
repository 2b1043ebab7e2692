namespace Pastime.Relief.Toys.Chalk;

internal static class ChalkArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/chalk/art");

    /// <summary>A block of grainy white chalk, to be tinted; even to its edges, since each stamp overwrites the one before.</summary>
    public static Sprite ChalkBrush => art["brush_chalk"];

    /// <summary>A block of clean slate with a breath of chalk dust.</summary>
    public static Sprite EraserBrush => art["brush_eraser"];

    /// <summary>A block of clear glass with faint streaks.</summary>
    public static Sprite FogBrush => art["brush_fog"];

    public static Sprite Slate => art["slate"];
    public static Sprite Frame => art["frame"];
    public static Sprite ChalkStick => art["chalk_stick"];
    public static Sprite Eraser => art["eraser"];

    /// <summary>The views through the window, clear and misted, in the same order.</summary>
    public static Sprite[] Views => [art["view_sea"], art["view_hills"], art["view_city"]];

    public static Sprite[] FoggedViews => [art["fog_sea"], art["fog_hills"], art["fog_city"]];

    /// <summary>A cell of the mandala, white with an ink line, pointing away from the middle.</summary>
    public static Sprite Cell(string name) => art["cell_" + name];
}
