namespace Pastime.Arcade.PuzzleBall;

/// <summary>
/// A level as one line: "mode size target | cells | hint path | solution". A cell is the first letter of its type, those of its
/// sides and "*" for a star ("Nlr*"), or "." when empty. A place is two digits, x and y; a slide is a place and a side ("21u").
/// </summary>
public static class LevelText
{
    private const string TypeLetters = "SGFN.";
    private const string SideLetters = "udlr";
    private const char StarMark = '*';

    public static string Write(Level level) => string.Join(
        " | ",
        $"{level.mode} {level.size} {level.targetMove}",
        string.Join(' ', level.maps.Select(WriteCell)),
        string.Join(' ', level.hintPath.Select(WritePlace)),
        string.Join(' ', level.solution.Select(slide => WritePlace(slide.From) + SideLetters[(int)slide.Side])));

    /// <exception cref="FormatException">The line is not a level that can be played.</exception>
    public static Level Read(string line)
    {
        var fields = Array.ConvertAll(line.Trim().Split('|'), field => field.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (fields is not [[var mode, var size, var target], var cells, var hint, var slides])
            throw new FormatException("A level has four fields.");

        var level = new Level
        {
            mode = Enum.TryParse<Level.LevelMode>(mode, out var known) ? known : throw new FormatException($"{mode} is no mode."),
            size = int.Parse(size),
            targetMove = int.Parse(target),
            maps = Array.ConvertAll(cells, ReadCell),
            hintPath = Array.ConvertAll(hint, ReadPlace),
            solution = Array.ConvertAll(slides, slide => new Slide(ReadPlace(slide[..^1]), ReadSide(slide[^1]))),
        };
        return level.IsWellFormed ? level : throw new FormatException("The level cannot be played.");
    }

    private static string WriteCell(TileP cell) =>
        $"{TypeLetters[(int)cell.type]}{string.Concat(cell.paths.Select(side => SideLetters[(int)side]))}{(cell.hasStar ? StarMark : "")}";

    private static string WritePlace(Vector3 cell) => $"{(int)cell.X}{(int)cell.Y}";

    private static TileP ReadCell(string word) =>
        new((Tile.Type)IndexIn(TypeLetters, word[0]), [.. word[1..].TrimEnd(StarMark).Select(ReadSide)], word[^1] == StarMark);

    private static Vector3 ReadPlace(string word)
    {
        var (x, y) = Math.DivRem(int.Parse(word), 10);
        return new Vector3(x, y, 0);
    }

    private static Tile.Path ReadSide(char letter) => (Tile.Path)IndexIn(SideLetters, letter);

    private static int IndexIn(string letters, char letter) =>
        letters.Contains(letter) ? letters.IndexOf(letter) : throw new FormatException($"Expected one of \"{letters}\", not '{letter}'.");
}
