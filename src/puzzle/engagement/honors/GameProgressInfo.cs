/*
 * Fills one game's row on the honors page, once, when the row starts. HonorView sets gameType
 * before it spawns the row, and OnStart takes everything from that value: totals from GameConfig,
 * the player's progress from GameData.
 */
namespace Pastime.Puzzle;

/// <summary>One game's solved levels, and a cup for each of its sections. The lit cups come first, whichever were earned.</summary>
public sealed class GameProgressInfo : Component
{
    public GameType gameType { get; set; }

    public required Image gameIcon { get; init; }
    public required Image progressImage { get; init; }
    public required Label gameTitle { get; init; }
    public required Label sectionDes { get; init; }
    public required Label levelProgressDes { get; init; }
    public required Node sectionsCupContent { get; init; }
    public required Template sectionCupItemPrefb { get; init; }

    /// <summary>The finished sections' places in the player's record of the game.</summary>
    public static List<int> GetAllCompletedSectionIndexs(GameType gameType) =>
    [
        .. from entry in (GameData.GetGameLevelData().GetSectionsData(gameType)?.gameSections ?? []).Index()
           where GameConfig.GetSection(gameType, entry.Item.Id)?.Count == entry.Item.GetCompletedLevelCount()
           select entry.Index,
    ];

    protected override void OnStart()
    {
        // Only the number of finished sections is used here, not their places, which is why the
        // lit cups can simply come first.
        var (finished, sections) = (GetAllCompletedSectionIndexs(gameType).Count, GameConfig.GetSectionsCount(gameType));
        var (solved, levels) = (GameData.GetAllCompletedLevelsCount(gameType), GameConfig.GetLevelsCount(gameType));
        gameIcon.Sprite = PuzzleArt.GameIcon(gameType);
        gameTitle.Text = GameConfig.GetLocalDisplayName(gameType);
        sectionDes.Text = finished + " / " + sections;
        levelProgressDes.Text = solved + "/" + levels;
        // The cast keeps the fraction: 30 of 120 levels fill 0.25 of the bar, where whole-number
        // division would give 0. The lower bound of 1 avoids dividing by zero for a game without
        // levels.
        progressImage.FillAmount = (float)solved / Math.Max(levels, 1);
        for (var cup = 0; cup < sections; cup++)
            sectionCupItemPrefb.Spawn(sectionsCupContent).Get<SectionCupItem>().setCup(cup < finished);
    }
}
