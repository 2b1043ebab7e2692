/*
 * Offers small helpers for lists, random choice, text lists and bundled resources. They keep no
 * state of their own; random picks draw on Rng, and resource paths start at ResourceRoot.
 */
using System.Globalization;

namespace Pastime.Arcade.PuzzleBall;

// Lists, texts and chance.
public static partial class CUtils
{
    public static T GetRandom<T>(params T[] items) => Rng.Pick(items);

    public static void Shuffle<T>(IList<T> items) => Rng.Shuffle(items);

    /// <summary>An index, each as likely as its weight.</summary>
    public static int ChooseRandomWithProbs(float[] probs)
    {
        // Takes the weights off a random point until it falls below zero. For weights 1 and 3 and
        // a random value of 0.5, the point 2 becomes 1, then -2, so index 1 wins. If rounding
        // leaves no match, the last index is used.
        var point = Rng.Value * probs.Sum();
        var index = Array.FindIndex(probs, weight => (point -= weight) < 0);
        return index < 0 ? probs.Length - 1 : index;
    }

    /// <summary>
    /// Pairs are replaced first, or "\r\n" would count as two line ends.
    /// </summary>
    public static string[] SeparateLines(string text) => text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');

    public static string BuildStringFromCollection<T>(IEnumerable<T> values, char separator = '|') => string.Join(separator, values);

    /// <summary>
    /// Empty items are dropped, so "1||2" gives two numbers; an item that can't be parsed throws.
    /// </summary>
    public static List<T> BuildListFromString<T>(string text, char separator = '|') where T : IParsable<T> =>
        [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(item => T.Parse(item, CultureInfo.InvariantCulture))];

    /// <summary>Cuts a list into lists of at most so many items.</summary>
    public static List<List<T>> Split<T>(IEnumerable<T> items, int size) => [.. items.Chunk(size).Select(ToList)];

    /// <summary>An array of so many empty lists.</summary>
    public static List<T>[] GetArrList<T>(int count) => [.. Enumerable.Range(0, count).Select(_ => new List<T>())];

    public static List<T> ToList<T>(T[] items) => [.. items];

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static string? ReadFileContent(string path) => Resources.Find<string>(ResourceRoot + path);

    public static Sprite? GetSprite(string texture, string sprite) => Resources.Find<Sprite>($"{ResourceRoot}{texture}/{sprite}");
}
