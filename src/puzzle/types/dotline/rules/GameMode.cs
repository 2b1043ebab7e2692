namespace Pastime.Puzzle.Types.DotLine;

public enum GameMode
{
    Classic,

    /// <summary>Every line has a twin, mirrored top to bottom, which repeats its moves.</summary>
    Mirror,

    /// <summary>Two sets of lines, of which one rests; a double tap swaps them.</summary>
    Puzzle,
}
