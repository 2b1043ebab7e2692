/*
 * Finds tangram chapters and levels, keeps the level tool's bookmark, and opens or restarts the
 * play scene. Reading and writing go through one shared ChapterStore, and the methods differ
 * mainly in the path or resource name they give it. Player data, generator output and built-in
 * resources share the ChapterData_ prefix, followed by the chapter's index.
 */
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Finds levels, opens the scene, and keeps the level tool's files.</summary>
public sealed class TangramLevelManager : ILevelManager
{
    public const string SceneName = "TangramLevelLoader";
    public const string CHAPTER_DATA_FILE_NAME = "ChapterData_";
    public const string CHAPTER_DATA_FILE_SUFIX = ".json";
    public const string RES_PATH = CHAPTER_DATA_FILE_NAME;

    private const string Folder = "Tangram";

    private static readonly ChapterStore<TangramChapterData, LevelData> store = new(GameType.TANGRAM, level => level.IsWhole());

    /// <summary>
    /// Ends in a slash because the file prefix is appended as plain text: the file for chapter 3 is
    /// CACHE_PATH + 3 + ".json", which ends in Tangram/ChapterData_3.json.
    /// </summary>
    public static string CACHE_PATH_DIR => Path.Combine(DataFolder.Root, Folder) + "/";

    public static string CACHE_PATH => CACHE_PATH_DIR + CHAPTER_DATA_FILE_NAME;

    public static string GENEARTOR_PATH_DIR => ToolFiles.PathOf(Folder) + "/";

    public static string GENEARTOR_PATH => GENEARTOR_PATH_DIR + CHAPTER_DATA_FILE_NAME;

    /// <summary>A bookmark for level tools; play goes by <see cref="LevelManager"/>.</summary>
    public static int currentChapter
    {
        // The property's name is also the key of the stored value, so renaming the property would
        // lose the saved bookmark.
        get => VPrefs.GetValue<int>(nameof(currentChapter));
        set => VPrefs.SetValue(nameof(currentChapter), value);
    }

    /// <inheritdoc cref="currentChapter"/>
    public static int currentLevel
    {
        get => VPrefs.GetValue<int>(nameof(currentLevel));
        set => VPrefs.SetValue(nameof(currentLevel), value);
    }

    public static TangramChapterData? LoadChapterData(int chapterIndex) => store.Section(chapterIndex);

    /// <summary>
    /// A chapter that does not load, or a level index outside its list, negative ones included,
    /// gives the default value and does not throw.
    /// </summary>
    public static LevelData? getLevel(int chapter, int level) => LoadChapterData(chapter)?.levels.ElementAtOrDefault(level);

    /// <summary>
    /// Moves the bookmark one level on, or to level 0 of the next chapter after the last level.
    /// With 10 levels, 8 becomes 9, and 9 becomes 0 of the next chapter. A chapter without levels
    /// is passed over at once, and one that does not load leaves the bookmark alone.
    /// </summary>
    public static void increseLevel()
    {
        if (LoadChapterData(currentChapter) is not { } chapter)
            return;
        if (currentLevel < chapter.levels.Count - 1)
            currentLevel++;
        else
            (currentChapter, currentLevel) = (currentChapter + 1, 0);
    }

    public static TangramChapterData? LoadChapterDataFromGenerator(int chapterIndex) =>
        store.Read(GENEARTOR_PATH + chapterIndex + CHAPTER_DATA_FILE_SUFIX);

    /// <summary>
    /// The resource name carries no suffix, unlike the files: chapter 3 is read as ChapterData_3.
    /// </summary>
    public static TangramChapterData? LoadChapterDataForGameRes(int chapterIndex) => store.Parse(BuiltIn.Text(RES_PATH + chapterIndex));

    public static bool saveChapterDataToGenerator(TangramChapterData chapterData) => Save(GENEARTOR_PATH, chapterData);

    public static bool saveChapterData(TangramChapterData chapterData) => Save(CACHE_PATH, chapterData);

    public void playGame(int section, int level)
    {
        // With the scene already open, its loader is started again in place, which spares a scene
        // load.
        if (VantorSceneManager.activeSceneName == SceneName)
            TangramLevelLoader.instance!.init();
        else
            VantorSceneManager.LoadSceneAsync(SceneName);
    }

    /// <summary>
    /// The file name comes from the chapter's own chapterIndex, so two chapters with the same index
    /// write to the same file.
    /// </summary>
    private static bool Save(string prefix, TangramChapterData chapter) =>
        store.Write(prefix + chapter.chapterIndex + CHAPTER_DATA_FILE_SUFIX, chapter);
}
