/*
 * Looks up levels by section and number in a shared ChapterStore, reads and writes the designer's
 * chapter files through that same store, and starts play. The store is given IsWhole as its test
 * of a level. Play needs the level to be chosen in LevelManager beforehand, because the loader
 * reads it from there.
 */
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>Finds levels, opens the scene, and keeps the designer's chapter files.</summary>
public sealed class OneStrokeLevelManager : ILevelManager
{
    public const string SceneName = nameof(OneStrokeLevelLoader);

    private const string CHAPTER_DATA_FILE_NAME = "OneStrokeChapterData_";
    private const string CHAPTER_DATA_FILE_SUFIX = ".json";
    private const string GENEARTOR_PATH_DIR = "OneStroke/";
    private const string GENEARTOR_PATH = GENEARTOR_PATH_DIR + CHAPTER_DATA_FILE_NAME;

    private static readonly ChapterStore<OneStrokeChapterData, OneStrokeLevelData> store =
        new(GameType.ONESTROKE, level => level.IsWhole());

    /// <summary>It is shared, so copy what play changes.</summary>
    public static OneStrokeChapterData? LoadChapterData(int chapterIndex) => store.Section(chapterIndex);

    /// <summary>
    /// Matches on the stored levelIndex, not on the place in the list; null when the chapter or the
    /// level is missing.
    /// </summary>
    public static OneStrokeLevelData? getLevel(int chapter, int level) =>
        LoadChapterData(chapter)?.levels.Find(data => data.levelIndex == level);

    /// <summary>Below the working directory.</summary>
    public static string GeneratorFile(int chapterIndex) => GENEARTOR_PATH + chapterIndex + CHAPTER_DATA_FILE_SUFIX;

    public static OneStrokeChapterData? LoadChapterDataFromGenerator(int chapterIndex) => store.Read(GeneratorFile(chapterIndex));

    public static bool saveChapterDataToGenerator(OneStrokeChapterData chapterData) =>
        store.Write(GeneratorFile(chapterData.chapterIndex), chapterData);

    public void playGame(int section, int level)
    {
        // An open scene is rebuilt in place; a newly loaded one calls init itself from OnStart.
        if (VantorSceneManager.activeSceneName == SceneName)
            OneStrokeLevelLoader.instance.init();
        else
            VantorSceneManager.LoadSceneAsync(SceneName);
    }
}
