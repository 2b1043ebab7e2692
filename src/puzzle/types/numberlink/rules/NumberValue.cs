namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>One number, and how many lines leave it on each side.</summary>
public sealed class NumberValue
{
    public const int MIN_VALUE = 0;
    public const int MAX_VALUE = 2;

    public int index;

    /// <summary>In the order of <see cref="Direction"/>.</summary>
    public int[] values = [0, 0, 0, 0];

    public int GetValue(Direction direction) => values[(int)direction];

    public void SetValue(Direction direction, int value) => values[(int)direction] = value;

    public void IncreaseValue(Direction direction) => SetValue(direction, Math.Min(GetValue(direction) + 1, MAX_VALUE));

    public void DecreaseValue(Direction direction) => SetValue(direction, Math.Max(GetValue(direction) - 1, MIN_VALUE));

    public int TotalValue() => values.Sum();
}
