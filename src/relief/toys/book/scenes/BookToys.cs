using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Book;

/// <summary>The templates of the quiet toys: the book, the love letter and the magic ball.</summary>
internal static partial class BookToys
{
    private const int LabelOrder = 10;

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/LIBRO", BookToy);
        add("Scene/LOVELETTER", LoveLetterToy);
        add("Scene/MAGICBALL", MagicBallToy);
    }

    private static WorldText Label(string text, float size, Color colour) => new(Localization.Translate(text), size, colour)
    {
        SortingOrder = LabelOrder,
        Box = new(1000, 0),
        Outline = new(Palette.Ink.WithAlpha(0.45f), 4),
    };
}
