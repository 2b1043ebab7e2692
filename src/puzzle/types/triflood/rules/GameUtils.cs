/*
 * Converts between a playable level, which holds colours and points, and its record, which holds
 * palette positions and cell indexes. Both directions use the same list, with the holder colour at
 * 0 and the palette's five colours at 1 to 5, so a record only reads back with the same palettes
 * and grid size. Packing a point into an int and numbering the colours of all palettes are
 * separate helpers.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>Turns levels into their stored form and back.</summary>
public static class GameUtils
{
    private const int COMBINE_SHIFT = 9;
    private const int COMBINE_MASK = 511;

    /// <summary>Null when a cell or a move has a colour that is not in the level's palette.</summary>
    public static TrifloodLevelZip? CompressTrifloodLevel(TrifloodLevel level, TrifloodGrid board)
    {
        var palette = board.trifloodConfigs.GetColorListWithHolder(level.colorArrayIndex);
        // The check comes first because IndexOf gives -1 for an unknown colour, which would spoil
        // the string of digits.
        return !level.itemColors.Concat(level.userSteps.Select(step => step.color)).All(palette.Contains) ? null : new TrifloodLevelZip
        {
            ci = level.colorArrayIndex,
            h = HintArrayToStringArray([.. level.userSteps.Select(step => UserStepToHint(step, board, palette))]),
            cs = IntListToStringNoExtra(ColorListToIndexList(level.itemColors, palette)),
        };
    }

    /// <summary>Null for no record, and, with a line in the log, for a malformed one.</summary>
    public static TrifloodLevel? DecompressTrifloodLevel(TrifloodLevelZip? record, TrifloodGrid board)
    {
        if (record == null)
            return null;
        var hints = Array.ConvertAll(record.h ?? [], DecompressStringToHint);
        // Surplus digits are cut off here, while too few fail the count check below.
        var cells = StringToIntListNoExtra(record.cs ?? "").Take(board.Count).ToList();
        // An unknown palette number gives an empty list, so the colour check fails and the record
        // is rejected instead of the lookup throwing.
        var palette = record.ci >= 0 && record.ci < board.trifloodConfigs.colorArrays.Count
            ? board.trifloodConfigs.GetColorListWithHolder(record.ci)
            : [];
        // At least one cell must have a colour other than the holder's, and each index is checked
        // before the conversions below use it.
        if (cells.Count == board.Count && cells.Exists(cell => cell > 0) && hints.All(hint => hint.pi >= 0 && hint.pi < board.Count)
            && cells.Concat(hints.Select(hint => hint.ci)).All(color => color >= 0 && color < palette.Count))
            return new(record.ci, IndexListToColorList(cells, palette), [.. hints.Select(hint => HintToUserStep(hint, board, palette))]);
        LogUtil.LogError("The level record is malformed.");
        return null;
    }

    public static TrifloodHint UserStepToHint(TrifloodUserStep step, TrifloodGrid board, List<Color> palette) =>
        new(palette.IndexOf(step.color), board.PointToIndex(step.point));

    public static TrifloodUserStep HintToUserStep(TrifloodHint hint, TrifloodGrid board, List<Color> palette) =>
        new(palette[hint.ci], board.IndexToPoint(hint.pi));

    public static string CompressHintToString(TrifloodHint hint) => $"{hint.ci},{hint.pi}";

    public static TrifloodHint DecompressStringToHint(string? text)
    {
        // The added comma guarantees two parts even for null or a text without a comma; "3,61"
        // becomes "3", "61" and an unused empty part.
        var parts = (text + ",").Split(',');
        return new(parts[0].ToInt32(), parts[1].ToInt32());
    }

    public static string[] HintArrayToStringArray(TrifloodHint[] hints) => Array.ConvertAll(hints, CompressHintToString);

    public static List<int> ColorListToIndexList(IEnumerable<Color> colors, List<Color> palette) =>
        [.. colors.Select(color => palette.IndexOf(color))];

    public static List<Color> IndexListToColorList(IEnumerable<int> indexes, List<Color> palette) =>
        [.. indexes.Select(index => palette[index])];

    /// <summary>
    /// Without separators each number must be a single digit, which palette positions 0 to 5 are.
    /// </summary>
    public static string IntListToStringNoExtra(IEnumerable<int> numbers) => string.Concat(numbers);

    /// <summary>
    /// A character that is not a digit gives a number outside 0 to 9, which the range check in
    /// DecompressTrifloodLevel rejects.
    /// </summary>
    public static List<int> StringToIntListNoExtra(string digits) => [.. digits.Select(digit => digit - '0')];

    /// <summary>
    /// Each coordinate gets 9 bits, so only 0 to 511 survive. For (3, 5) the result is 3 * 512 + 5
    /// = 1541, and SplitIntToPoint takes it apart again.
    /// </summary>
    public static int CombinePointToInt(int x, int y) => ((x & COMBINE_MASK) << COMBINE_SHIFT) | (y & COMBINE_MASK);

    public static Point SplitIntToPoint(int packed) => new((packed >> COMBINE_SHIFT) & COMBINE_MASK, packed & COMBINE_MASK);

    /// <summary>
    /// The holder colour gets 0 and the others follow in order of first appearance. Distinct is
    /// needed because ToDictionary throws on a repeated key.
    /// </summary>
    public static Dictionary<Color, int> GenerateColorDict(TrifloodConfigs configs) => configs.colorArrays
        .SelectMany(palette => palette.GetAsArray()).Prepend(configs.holderColor).Distinct()
        .Index().ToDictionary(entry => entry.Item, entry => entry.Index);
}
