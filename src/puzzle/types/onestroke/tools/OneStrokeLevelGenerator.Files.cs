/*
 * Moves levels between the designer and its chapter files. load picks a chapter and a level, Open
 * shows the stored level or an empty draft, and save writes the whole chapter back. chapterData is
 * null until a load succeeds, and while it is null, clear does nothing and save and drawing are
 * refused. isOriData tells a stored level, which is only shown, from a draft that can be drawn on.
 */
namespace Pastime.Puzzle.Types.OneStroke;

// Loading, clearing and saving, and the buttons that try the coin animations.
public sealed partial class OneStrokeLevelGenerator
{
    private const string FirstReach = "============first reach";

    private OneStrokeChapterData? chapterData;
    private int levelIndex;

    /// <summary>The shown level is a stored one, and must be cleared before it can be changed.</summary>
    private bool isOriData;

    public required Sprite oneSpriteAnim { get; init; }

    public static void playLevel1() => FlyCoins(50);

    public static void playLevel2() => FlyCoins(200);

    public static void playLevel3() => FlyCoins(1500);

    public void playOneImage() => FlyPanelController.showOneSpriteJumpAndFadeOutAnim(
        oneSpriteAnim, Vector3.Zero, Vector3.Zero, () => LogUtil.Log(FirstReach), () => LogUtil.Log("============last reach"));

    public void load()
    {
        // Comes before the checks, so that a failed load leaves no earlier chapter open for save
        // to write.
        init();
        if (ReadNumbers([input1, input2]) is not [var chapter, var number])
        {
            showToast("请输入章节号和关卡号");
            return;
        }

        // A file that is there but cannot be read must not be replaced by a new chapter.
        chapterData = File.Exists(ToolFiles.PathOf(OneStrokeLevelManager.GeneratorFile(chapter)))
            ? OneStrokeLevelManager.LoadChapterDataFromGenerator(chapter)
            : new OneStrokeChapterData { chapterIndex = chapter };
        if (chapterData == null)
        {
            showToast("章节文件无法读取");
            return;
        }

        (chapterData.chapterIndex, levelIndex) = (chapter, number);
        var stored = chapterData.levels.FindLast(data => data.levelIndex == number);
        Open(stored, stored == null ? "还没有该关卡数据， 你可以开始重新设计了" : "关卡数据加载成功");
        input1.Text = input2.Text = "";
    }

    public void clear()
    {
        // Only the draft and the view are emptied. The stored level stays in the chapter until
        // save replaces it.
        if (chapterData != null)
            Open(null, "数据清除成功，可以开始重新设计这个关卡");
    }

    public void save()
    {
        // Two steps make the first line, so a start node alone is not enough. A stored level needs
        // no steps in the draft, because it is saved as it is.
        if (chapterData == null || (!isOriData && draft.steps.Count < 2))
        {
            showToast("保存失败，你还没有设计完该关卡，无法保存");
            return;
        }

        var levelData = isOriData ? chapterData.levels.FindLast(data => data.levelIndex == levelIndex)! : draft.ToLevel(levelIndex);
        var others = chapterData.levels.Where(data => data.levelIndex != levelIndex);
        // With 1, 2 and 4 in the chapter, saving 3 gives 1, 2, 3, 4. An entry that already has the
        // number is replaced.
        chapterData.levels = [.. others.Append(levelData).OrderBy(data => data.levelIndex)];
        // A failed write leaves the draft open, and another try replaces the entry that is by now
        // in the list.
        if (OneStrokeLevelManager.saveChapterDataToGenerator(chapterData))
            Open(levelData, $"保存成功 第{chapterData.chapterIndex}章节第{levelIndex}关");
        else
            showToast("保存失败");
    }

    private static void FlyCoins(int coins) =>
        FlyPanelController.showFlyAnim(Vector3.Zero, Vector3.Zero, new Vector3(5, 8, 0), coins, (_, _) => LogUtil.Log(FirstReach));

    private void init()
    {
        (chapterData, draft, isOriData, level.Text) = (null, new OneStrokeDraft(), false, "请先加载关卡");
        ShowDraft();
    }

    private void Open(OneStrokeLevelData? stored, string message)
    {
        (draft, isOriData) = (OneStrokeDraft.MarksOf(stored?.nodes ?? []), stored != null);
        initAccordingNodes(stored ?? new OneStrokeLevelData());
        level.Text = $"第 {chapterData!.chapterIndex} 章节第 {levelIndex} 关";
        showToast(message);
    }
}
