namespace Pastime.Levels.Puzzles;

/// <summary>Tells when a level on a square board is only another one turned or mirrored.</summary>
public static class SquareSymmetry
{
    private const int Ways = 8;

    /// <summary>The same text for all eight ways of laying the board down.</summary>
    /// <param name="describe">Writes the level, in a fixed order, with each cell index put through the given move.</param>
    public static string Fingerprint(int side, Func<Func<int, int>, string> describe) =>
        $"{side}:" + Enumerable.Range(0, Ways).Select(way => describe(cell => Move(cell, side, way))).Min(StringComparer.Ordinal);

    private static int Move(int cell, int side, int way)
    {
        var (line, place) = Math.DivRem(cell, side);
        if ((way & 1) != 0)
            line = side - 1 - line;
        if ((way & 2) != 0)
            place = side - 1 - place;
        return (way & 4) != 0 ? place * side + line : line * side + place;
    }
}
