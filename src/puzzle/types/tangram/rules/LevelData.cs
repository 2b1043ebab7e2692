using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>One section of levels.</summary>
public sealed class TangramChapterData : ChapterData<LevelData>;

/// <summary>Several chapters in one record.</summary>
public sealed class TChapters
{
    public List<TangramChapterData> chapters = [];
}

/// <summary>The pieces that together make the square.</summary>
public sealed class LevelData
{
    public List<TangramPieceData> pieces = [];

    /// <summary>The longest side of any piece, in cells. It is worked out whenever the level is set up.</summary>
    public int maxCells;

    public bool IsWhole() => pieces?.TrueForAll(piece => piece?.IsWhole() == true) == true;
}
