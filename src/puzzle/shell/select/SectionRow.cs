/*
 * Fills the named children of a row that SelectScreens has built, from the section and the
 * player's progress. Show comes first, because it stores the section that RefreshLock reads.
 * AwardBadge plays the clip that reveals a held-back cup.
 */
namespace Pastime.Puzzle;

/// <summary>Fills one row of the section list.</summary>
public sealed class SectionRow(Sprite lockImage, Sprite unlockImage) : Component
{
    public const string AwardState = "AchStar";

    private ResponseSection section = null!;

    /// <summary>
    /// A section that needs no unlocking counts as open without asking GameLockData.
    /// </summary>
    public static bool IsLocked(ResponseSection section, bool unlockByProgress = false) =>
        section.NeedUnlock && GameLockData.Instance.IsLock(LevelManager.gameType, section.Id, unlockByProgress);

    /// <summary>The colour of a section of the current game.</summary>
    public static Color ColorOf(ResponseSection section)
    {
        // The colour's key joins the difficulty and the section's place among those of equal
        // difficulty: the second "easy" one gives "EASY 1".
        var index = LevelManager.getSectionList().FindAll(other => other.difficulty == section.difficulty).IndexOf(section);
        return LocalGlobalSetting.sectionItemColor.GetValueOrDefault($"{section.difficulty.ToUpperInvariant()} {index}");
    }

    /// <param name="isCelebrated">Its badge is held back for <see cref="AwardBadge"/>.</param>
    /// <param name="isPastTrial">The game is on trial, and this is not its first section.</param>
    public void Show(ResponseSection shown, bool isCelebrated, bool isPastTrial)
    {
        section = shown;
        var progress = LevelManager.getProgress(section.Id);
        Node.Tint(ColorOf(section));
        Node.Get<Label>("name").Text = section.Name;
        Node.Get<Label>("progress").Text = $"{progress}/{section.Count}";
        Node["bar"].SetProgress((float)progress / section.Count);
        Node["imgBadge/Image"].Active = progress == section.Count && !isCelebrated;
        Node["Image_lastPlay"].Active = section.Id == GameData.GetLastPlaySection(LevelManager.gameType);
        if (isPastTrial)
            (Node["mask"].Active, Node["lock"].Active) = (true, section.NeedUnlock);
        else
            RefreshLock(unlockByProgress: true);
    }

    public void RefreshLock(bool unlockByProgress = false)
    {
        // A locked section gets both mask and lock. If it is on trial, the mask stays off and the
        // lock shows the second sprite. An open section shows neither.
        var isLocked = IsLocked(section, unlockByProgress);
        var isOnTrial = TrialRules.IsOnTrial(section.Id);
        (Node["mask"].Active, Node["lock"].Active) = (isLocked && !isOnTrial, isLocked);
        Node.Get<Image>("lock").Sprite = isOnTrial ? unlockImage : lockImage;
    }

    public void AwardBadge() => Node.Get<Animator>("imgBadge").Play(AwardState);
}
