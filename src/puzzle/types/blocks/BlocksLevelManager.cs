/*
 * Supplies the levels of the blocks game and starts its scene. Play reads sections through the
 * shared store, while the tool's reading and writing both name their file through FileOf, so a
 * saved chapter is found again.
 */
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>Finds levels, opens the scene, and keeps the level tool's files.</summary>
public sealed class BlocksLevelManager : ILevelManager
{
    public const string SceneName = "BlocksLevelLoader";
    public const string CHAPTER_DATA_FILE_NAME = "BlocksChapterData_";
    public const string CHAPTER_DATA_FILE_SUFIX = ".json";

    private static readonly ChapterStore<BlocksChapterData, BlocksLevelData> store = new(GameType.BLOCKS, level => level.IsWhole());

    public static string GENEARTOR_PATH_DIR => ToolFiles.PathOf("Blocks/");

    public static string GENEARTOR_PATH => GENEARTOR_PATH_DIR + CHAPTER_DATA_FILE_NAME;

    public static BlocksChapterData? LoadChapterData(int chapterIndex) => store.Section(chapterIndex);

    /// <summary>
    /// Null when the section is missing or the level index lies outside its list, and
    /// BlocksLevelLoader then starts from an empty map.
    /// </summary>
    public static BlocksLevelData? getLevel(int chapter, int level) => LoadChapterData(chapter)?.levels.ElementAtOrDefault(level);

    public static BlocksChapterData? LoadChapterDataFromGenerator(int chapterIndex) => store.Read(FileOf(chapterIndex));

    public static bool saveChapterDataToGenerator(BlocksChapterData chapterData) =>
        store.Write(FileOf(chapterData.chapterIndex), chapterData);

    public void playGame(int section, int level)
    {
        // In the open scene the loader only starts again, which relies on instance having been set
        // in its OnCreate.
        if (VantorSceneManager.activeSceneName == SceneName)
            BlocksLevelLoader.instance!.init();
        else
            VantorSceneManager.LoadSceneAsync(SceneName);
    }

    /// <summary>
    /// Chapter 3 gives BlocksChapterData_3.json in the tool's folder.
    /// </summary>
    private static string FileOf(int chapterIndex) => GENEARTOR_PATH + chapterIndex + CHAPTER_DATA_FILE_SUFIX;
}
