/*
 * Shows a banner naming the last played level and takes it away after a count-down, a close tap or
 * a departure from the home view. HomeView calls InitLastPlay first, which decides whether the
 * banner is active and starts CountDown, and then PlayEnter. The ways out meet in PlayExit, which
 * stops the count-down before it plays the exit state.
 */
namespace Pastime.Puzzle;

/// <summary>The banner that offers, once in a run and for a few seconds, to go on with the level played last.</summary>
public sealed class LastPlayOnHome : Component
{
    public const string EnterState = "LastPlayEnter";
    public const string ExitState = "LastPlayExit";

    private const int Seconds = 11;
    private const float HideDelay = 1;

    internal Image imageGame = null!;
    internal Label textLastLevel = null!;
    internal Label textCountdown = null!;

    private bool lastPlayPanelShown;

    public void InitLastPlay(List<ResponseGameInfo> games)
    {
        var caption = lastPlayPanelShown ? null : DescribeLastLevel(games);
        // Set even when there is nothing to offer, so only the first call on this component can
        // show the banner.
        lastPlayPanelShown = true;
        Node.Active = caption != null;
        if (caption == null)
            return;

        textLastLevel.Text = caption;
        imageGame.Sprite = GlobalGameController.Instance.GetGameIcon(GameData.GetLastPlayGame());
        StartRoutine(CountDown());
    }

    public void PlayEnter() => Play(EnterState);

    public void PlayExit()
    {
        StopRoutines();
        Play(ExitState);
        // Lets taps through to the list while the banner is still fading for HideDelay.
        Node.GetOrAdd<Group>().BlocksPointer = false;
        After(HideDelay, () => Node.Active = false);
    }

    // Its count-down ends with it, so it must not come back with the view.
    protected override void OnDisable() => After(0, () => Node.Active = false);

    private static string? DescribeLastLevel(List<ResponseGameInfo> games)
    {
        var type = GameData.GetLastPlayGame();
        // Offers nothing unless both records in GameData name the same game.
        if (type == GameType.UNKNOW || type != GameData.GetLastRealPlayGame())
            return null;

        // The stored level counts from 0 and the caption from 1, so level 4 of section "A" reads
        // "A-5". Negative values mean nothing to resume and are logged as plain messages.
        var (sectionId, level) = (GameData.GetLastPlaySection(type), GameData.GetLastPlayLevel(type));
        if (games.Find(game => game.EGameType == type) is not { } game)
            LogUtil.LogError($"Last played game:{type} do not exist.");
        else if (sectionId < 0)
            LogUtil.Log($"Last played sectionId in game:{type} do not exist.");
        else if (game.GetSection(sectionId) is not { } section)
            LogUtil.LogError($"Last played section in game:{type} do not exist.");
        else if (level < 0)
            LogUtil.Log($"Last played level in game:{type} do not exist.");
        else
            return $"{game.GetName()} {section.Name}-{level + 1}";
        return null;
    }

    private IEnumerator<Wait> CountDown()
    {
        // Shows "11s" down to "1s", one second each, then leaves.
        for (var countDown = Seconds; countDown > 0; countDown--)
        {
            textCountdown.Text = countDown + "s";
            yield return Wait.Seconds(1);
        }

        PlayExit();
    }

    private void Play(string state)
    {
        if (Node.Find<Animator>() is not { } animator)
            LogUtil.LogWarning("No Animator found");
        else if (IsRunning)
            animator.Play(state);
    }
}
