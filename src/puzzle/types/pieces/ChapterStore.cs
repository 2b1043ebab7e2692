using System.Text.Json;

namespace Pastime.Puzzle.Types.Pieces;

/// <summary>Where a type's chapters are kept. A load that fails gives null, and a save that fails gives false.</summary>
/// <param name="isWhole">Whether a level holds all that play and the tools read. A chapter with any other level is unreadable.</param>
public sealed class ChapterStore<TChapter, TLevel>(GameType type, Func<TLevel, bool> isWhole)
    where TChapter : ChapterData<TLevel>
    where TLevel : class
{
    /// <summary>A section of the catalogue. It is parsed once and shared.</summary>
    public TChapter? Section(int id) => GameConfig.GetSectionObject<TChapter>(type, id, Parse);

    public TChapter? Parse(string? json)
    {
        try
        {
            var chapter = JsonHelper.Parse<TChapter>(json ?? "");
            chapter?.levels ??= [];
            return chapter?.levels.TrueForAll(level => level != null && isWhole(level)) == true ? chapter : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public TChapter? Read(string path) => Parse(ToolFiles.ReadText(path));

    public bool Write(string path, TChapter chapter) => ToolFiles.WriteText(path, JsonHelper.SerializeObject(chapter));
}
