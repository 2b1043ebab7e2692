namespace Pastime.Puzzle.Types.Triflood;

/// <summary>A palette.</summary>
public sealed record ColorArray(Color cr1, Color cr2, Color cr3, Color cr4, Color cr5)
{
    public Color[] GetAsArray() => [cr1, cr2, cr3, cr4, cr5];
}

/// <summary>The type's colours. Stored levels name them by position, so their order never changes.</summary>
/// <param name="holderColor">The colour of a locked, empty cell.</param>
public sealed record TrifloodConfigs(Color holderColor, IReadOnlyList<ColorArray> colorArrays, Ease circleAnimationCurve)
{
    public static TrifloodConfigs Default { get; } = new(
        PuzzleStage.CellColor,
        [
            Of(0xFF6B6B, 0xFFD05B, 0x2FD0C4, 0x5B7CFA, 0xFFF4E3),
            Of(0xFF7EB6, 0x8E6BFF, 0xFFE28A, 0x4FC3F7, 0x3DBE7A),
            Of(0xFF9445, 0x1FA6A0, 0xFCEBC5, 0xD6456F, 0xA5DB5A),
            Of(0x4A8CFF, 0xB9F0DC, 0xF2B134, 0xC86BE0, 0xF25C54),
        ],
        Ease.InSine);

    public List<Color> GetColorListWithHolder(int index) => [holderColor, .. colorArrays[index].GetAsArray()];

    private static ColorArray Of(int a, int b, int c, int d, int e) =>
        new(Color.Rgb(a), Color.Rgb(b), Color.Rgb(c), Color.Rgb(d), Color.Rgb(e));
}
