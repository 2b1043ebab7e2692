using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Slice;

/// <summary>The templates of the toys that take something apart or put something on: the carrot, the daisy and the tree.</summary>
internal static partial class SliceToys
{
    private const int LabelOrder = 10;

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/CAROTA", Carrot);
        add("Scene/MARGHERITA", Daisy);
        add("Scene/PINO", ChristmasTree);
    }

    private static WorldText Label(string text, float size, bool facing = false) => new(Localization.Translate(text), size, Color.White)
    {
        Outline = new(Palette.Ink.WithAlpha(0.45f), 4),
        SortingOrder = LabelOrder,
        FacesCamera = facing,
    };

    private static WorldText Hint(string text) =>
        new(Localization.Translate(text), 40, Palette.Ink.WithAlpha(0.85f)) { SortingOrder = LabelOrder };
}
