namespace Pastime.Core;

/// <summary>Throw-away random numbers and codes, seeded from the clock. Not for game rules, and not for secrets.</summary>
public static class RandomUtils
{
    public const string RandomString = "0123456789ABCDEFGHIJKMLNOPQRSTUVWXYZ";
    private const int Letters = 26;

    private static int rep;

    /// <summary>A new generator at each read, seeded with the current second.</summary>
    public static Random Random => new(Clock.Now.Second);

    public static int GetRandom(int minimum, int maximal) => Random.Next(minimum, maximal);

    public static int GetRandomInt() => Random.Next();

    public static int GetRandomInt(int maxNum) => Random.Next(maxNum);

    public static int GetRandomInt(int minNum, int maxNum) => GetRandom(minNum, maxNum);

    public static double GetRandomDouble() => Random.NextDouble();

    public static double GetRandomDouble(double _maxNum) => GetRandomDouble() * _maxNum;

    public static double GetRandomDouble(double minNum, double maxNum) => minNum + GetRandomDouble(maxNum - minNum);

    /// <summary>Mixes the array in place.</summary>
    public static void GetRandomArray<T>(T[] arr)
    {
        var random = Random;
        for (var i = 0; i < arr.Length; i++)
        {
            var (a, b) = (random.Next(arr.Length), random.Next(arr.Length));
            (arr[a], arr[b]) = (arr[b], arr[a]);
        }
    }

    public static string GetRandomString(int count) => Spell(count, () => RandomString[Random.Next(RandomString.Length - 1)]);

    /// <summary>Joins items of the comma-separated list: never its last, and never one twice in a row if there is a choice.</summary>
    public static string GetRandomCode(string allChar, int CodeCount)
    {
        var items = allChar.Split(',');
        var choices = items.Length - 1;
        var random = FreshGenerator();
        var position = random.Next(choices);
        return Spell(CodeCount, () =>
        {
            if (choices > 1)
                position = (position + random.Next(1, choices)) % choices;
            return items[position];
        });
    }

    public static string GenerateCheckCodeNum(int codeCount)
    {
        var random = FreshGenerator();
        return Spell(codeCount, () => Digit(random.Next()));
    }

    public static string GetCheckCode(int codeCount)
    {
        var random = FreshGenerator();
        return Spell(codeCount, () => LetterOrDigit(random.Next()));
    }

    private static char LetterOrDigit(int n) => int.IsOddInteger(n) ? (char)('A' + n % Letters) : Digit(n);

    private static char Digit(int n) => (char)('0' + n % 10);

    private static Random FreshGenerator() => new(unchecked((int)Clock.Now.Ticks + rep++));

    private static string Spell<T>(int count, Func<T> next) => string.Concat(Enumerable.Range(0, count).Select(_ => next()));
}
