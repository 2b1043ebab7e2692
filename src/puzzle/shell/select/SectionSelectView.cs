/*
 * Lists the current game's sections and opens the one that is tapped. OnEnter notes which section
 * to celebrate, initUI adds hidden rows, and PlayItemAnimation reveals them one after another and
 * then starts PlayFire. Going back or opening a section runs through Leave, which plays the rows
 * out, pops this view and only then moves on.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>The sections of the current game. It celebrates one that has just been finished.</summary>
public sealed class SectionSelectView : SelectView
{
    public const float startPosition = 75;
    public const float itemHeight = 240;
    public const float spacingBottom = 68;

    private const float itemAnimationIntervalTime = 0.01f;
    private const float FireworkGap = 0.3f;

    internal Particles p1 = null!;
    internal Particles p2 = null!;

    private readonly List<SectionRow> caches = [];
    private int newAchSectionId;
    private bool IsTempGameUnlock;

    public override void OnEnter(BaseContext context)
    {
        // Rows still present mean that the list is already built, so it is kept; OnExit clears
        // them for the next entry.
        if (caches.Count > 0)
            return;

        newAchSectionId = ((SectionSelectContext)context).newAchSectionId;
        p1.Node.Active = p2.Node.Active = false;
        base.OnEnter(context);
    }

    public override void OnExit(BaseContext context)
    {
        base.OnExit(context);
        caches.Clear();
    }

    public void onItemClick(int index, ResponseSection section)
    {
        // While the whole game is on trial, only the first section opens; the others lead to the
        // game's unlock popup.
        if (IsTempGameUnlock && index > 0)
        {
            Views.Push(new UnLockGameContext(isTempUnlock: true));
        }
        else if (SectionRow.IsLocked(section) && !TrialRules.IsOnTrial(section.Id))
        {
            Views.Push(new UnLockSectionContext(section.Id, isTempUnlock: false));
        }
        else
        {
            LevelManager.currentSection = section.Id;
            Leave(() => Open(section));
        }
    }

    public override void OnBackClicked()
    {
        AdsManagerKiv.CreateAd(AdPosition.BackToLobby);
        PlayAnimation(ShellClips.Exit);
        Leave(() => Views.Push(new HomeContext()));
    }

    protected override void initUI()
    {
        var sections = LevelManager.getSectionList();
        title.Text = GameConfig.GetLocalDisplayName(LevelManager.gameType);
        IsTempGameUnlock = TrialRules.IsOnTrial(LevelManager.gameType);
        foreach (var (index, section) in sections.Index())
        {
            var top = sections.GetItemPosition(index, startPosition, itemHeight, spacingBottom);
            // The row is placed by its centre: a top of 75 gives -75 - 120 = -195. It stays hidden
            // until PlayItemAnimation reaches it.
            var row = AddItem($"{section.Id}", () => onItemClick(index, section)).Inactive().Anchored(Anchor.Top, 0, -top - itemHeight / 2);
            caches.Add(row.Spawn(group).Get<SectionRow>());
            caches[^1].Show(section, isCelebrated: section.Id == newAchSectionId, isPastTrial: IsTempGameUnlock && index > 0);
        }

        group.SetHeight(startPosition + itemHeight * sections.Count + spacingBottom * (sections.Count - 1));
        // FindIndex gives -1 when no section is celebrated, and Max turns that into the first row.
        scrollRect.ScrollToRow(Math.Max(sections.FindIndex(section => section.Id == newAchSectionId), 0), sections.Count);
        StartRoutine(PlayItemAnimation(ShellClips.Enter, () => StartRoutine(PlayFire())));
    }

    /// <summary>
    /// Ends the game-wide trial rule for taps, so that each row goes by its own lock from here on.
    /// </summary>
    protected override void RefreshLocks()
    {
        IsTempGameUnlock = false;
        caches.ForEach(row => row.RefreshLock());
    }

    private static void Open(ResponseSection section)
    {
        // Progress is also the index of the next level, which is played at once; a finished
        // section opens its level grid instead.
        var progress = LevelManager.getProgress(section.Id);
        if (progress < section.Count)
            LevelManager.playGame(LevelManager.gameType, section.Id, progress);
        else
            Views.Push(new LevelSelectContext());
    }

    private void Leave(Action then)
    {
        TakesTaps = false;
        // Stops an entry or firework routine that is still running. It must come before
        // StartRoutine, or it would stop the exit as well.
        StopRoutines();
        StartRoutine(PlayItemAnimation(ShellClips.Exit, () =>
        {
            UIPopSelf();
            then();
        }));
    }

    private IEnumerator<Wait> PlayItemAnimation(string state, Action callback)
    {
        var left = GetAnimationLength(state);
        foreach (var (index, row) in caches.Index())
        {
            // The gaps grow with the index: four rows start at 0, 0.01, 0.03 and 0.06 s. They are
            // taken off the clip's length, so of 0.3 s there remain 0.24 s to wait before the
            // callback.
            left -= itemAnimationIntervalTime * index;
            yield return Wait.Seconds(itemAnimationIntervalTime * index);
            row.Node.ShowPlaying(state);
        }

        yield return Wait.Seconds(left);
        callback();
    }

    private IEnumerator<Wait> PlayFire()
    {
        if (newAchSectionId == SectionSelectContext.None)
            yield break;

        foreach (var firework in new[] { p1, p2 })
        {
            firework.Node.Active = true;
            AudioManager_RVK.PlayOneShot(eAudioId.firework);
            yield return Wait.Seconds(FireworkGap);
        }

        // Runs 0.6 s after the first firework. The row is found by its node name, which initUI set
        // to the section's id; without a match nothing is awarded.
        caches.Find(row => row.Node.Name == $"{newAchSectionId}")?.AwardBadge();
    }
}
