/*
 * Runs one puzzle level from loading to win. OnStart looks up the level by the mode, world and
 * level held in Prefs and hands it to the board. A win takes two steps: OnComplete moves the saved
 * progress on at once, and OnBallToGoal opens the dialog half a second later. A skip goes through
 * CompleteUnsolved, which makes both calls in that order.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Runs one level: loads it, books its completion and leads on from it.</summary>
public sealed class MainController : BaseController
{
    private const float WinDelay = 0.5f;

    /// <summary>From the completion until its dialog opens.</summary>
    private bool isWinDue;

    public static MainController instance { get; private set; } = null!;

    public required Node skipLevelTr { get; init; }
    public required Node hintTr { get; init; }

    public bool isComplete { get; private set; }

    public static void OnBackHome() => LeaveFor(E_SceneType.Hall);

    public static void OnBackMain() => LeaveFor(E_SceneType.PuzzleBall_SelectLevel);

    public static void ReturnSelectLevel() => CUtils.LoadScene(E_SceneType.PuzzleBall_SelectLevel, useScreenFader: true);

    public void OnComplete()
    {
        // isWinDue holds until the timer in OnBallToGoal clears it, and meanwhile CompleteUnsolved
        // does nothing.
        isComplete = isWinDue = true;
        var (world, level) = (Prefs.currentWorld, Prefs.currentLevel);
        var endsWorld = level == Const.NUMLEVEL - 1;
        // Replaying an earlier level leaves the unlocked level and the worlds as they are.
        if (level == Prefs.unlockedLevel)
        {
            Prefs.unlockedLevel++;
            if (endsWorld)
                Prefs.UnlockWorld(Prefs.currentMode, world + 1);
        }

        // Levels count from 0, so the last level of world 2 leads to world 3, level 0, while level
        // 4 elsewhere leads to level 5 of the same world.
        Prefs.ContinueAt(endsWorld ? world + 1 : world, endsWorld ? 0 : level + 1);
    }

    public void OnBallToGoal() => Core.Kit.Timer.Schedule(this, WinDelay, () =>
    {
        isWinDue = false;
        DialogController.instance.ShowDialog(DialogType.Win, DialogShow.REPLACE_CURRENT);
        Sound.instance.Play(Sound.Others.Win);
    });

    /// <summary>Free for a level that was solved before; otherwise it costs a video.</summary>
    public void SkipLevel()
    {
        if (Prefs.unlockedLevel != Prefs.currentLevel)
            CompleteUnsolved();
        else
            DialogController.instance.ShowDialog(DialogType.SkipLevel, DialogShow.REPLACE_CURRENT);
    }

    /// <summary>Wins without a ball run, so the stored stars and best move stay as they are.</summary>
    public void CompleteUnsolved()
    {
        // A second skip during the delay would book the completion again and open the dialog
        // twice.
        if (isWinDue)
            return;
        OnComplete();
        OnBallToGoal();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Without a level the board is left untouched and the player goes back to the list.
        if (Utils.GetLevel(Prefs.currentMode, Prefs.currentWorld, Prefs.currentLevel) is not { } level)
        {
            Log.Error($"There is no level {Prefs.currentLevel} in world {Prefs.currentWorld} of the mode {Prefs.currentMode}.");
            ReturnSelectLevel();
            return;
        }

        Board.instance.LoadLevel(level);
        Prefs.ContinueAt(Prefs.currentWorld, Prefs.currentLevel);
        Utils.SetMusic(isInit: false);
        Core.Kit.Timer.Schedule(this, 0, () => skipLevelTr.SetX(hintTr.Position.X));
        SDKConroller.Instance.RecordEventCnt(DefineSdkEvent.Begin_PuzzleBall);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A newer controller may have taken the place already, and its reference must survive this
        // one's end.
        if (instance == this)
            instance = null!;
    }
}
