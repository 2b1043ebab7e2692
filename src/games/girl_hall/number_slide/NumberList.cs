namespace Pastime.GirlHall.NumberSlide;

/// <summary>The stored form of boards and records: whole numbers joined by "_".</summary>
internal static class NumberList
{
    private const char Separator = '_';

    public static string Join(params IEnumerable<int> numbers) => string.Join(Separator, numbers);

    /// <summary>Gives null unless every piece is a number from 0 up.</summary>
    public static int[]? Parse(string text)
    {
        int[] numbers = [.. text.Split(Separator).Select(piece => int.TryParse(piece, out var number) ? number : -1)];
        return numbers.All(number => number >= 0) ? numbers : null;
    }
}
