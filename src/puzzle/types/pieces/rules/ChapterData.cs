namespace Pastime.Puzzle.Types.Pieces;

/// <summary>The JSON form of a section, and of a level tool's file.</summary>
public abstract class ChapterData<TLevel>
{
    public int chapterIndex;
    public List<TLevel> levels = [];
}
