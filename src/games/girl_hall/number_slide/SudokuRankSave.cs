namespace Pastime.GirlHall.NumberSlide;

/// <summary>The record of one size. Times are in seconds.</summary>
/// <param name="times">The games finished.</param>
public sealed record SudokuRankSave(
    SudokuLevelType level_type, int times = 0, int best_time = 0, int average_time = 0, int best_step = 0, int average_step = 0)
{
    /// <summary>An empty text is a record of no games; a damaged one gives null.</summary>
    public static SudokuRankSave? Parse(SudokuLevelType size, string text) => NumberList.Parse(text) switch
    {
        [_, var times, var bestTime, var averageTime, var bestStep, var averageStep] =>
            new(size, times, bestTime, averageTime, bestStep, averageStep),
        _ => text == "" ? new(size) : null,
    };

    public string ToText() => NumberList.Join((int)level_type, times, best_time, average_time, best_step, average_step);

    /// <summary>This record and one more finished game.</summary>
    public SudokuRankSave With(int time, int step) => new(
        level_type, times + 1, Best(best_time, time), Average(average_time, time), Best(best_step, step), Average(average_step, step));

    private static int Best(int stored, int latest) => stored == 0 ? latest : Math.Min(stored, latest);

    private int Average(int stored, int latest) => (int)((latest + (long)times * stored) / (times + 1L));
}
