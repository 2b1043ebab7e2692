using static Pastime.Puzzle.FlyPanelController;

namespace Pastime.Puzzle;

/// <summary>The missions page. It is built anew for each visit, and opens on the first reward that waits.</summary>
public sealed class MissionView : BaseView
{
    public const float itemHeight = 360;
    public const float speceing = 40;

    public required GoldInfoUI goldInfoUI { get; init; }
    public required Label goldText { get; init; }
    public required Func<GameType, Node> unlockRow { get; init; }
    public required Node content { get; init; }
    public required Node viewPort { get; init; }
    public required Node animSecondPos { get; init; }
    public required Node animEndpos { get; init; }
    public required Node interceptTouchObj { get; init; }

    public override void OnEnter(BaseContext context)
    {
        goldText.Text = GameData.GetPlayerData().Coin.ToString();
        content.Children.First(row => row.Find<MissionItemDailyVideo>() != null).Active = TaskDataDailyVideo.IsOffered;
        foreach (var game in TaskManager.Missions.unlock?.unlockGameCoin.Keys ?? Enumerable.Empty<string>())
            unlockRow(game.ToGameType()).Spawn(content);
        ScrollToRow(TaskManager.Instance.getFirstRewardIndex());
    }

    public override void OnExit(BaseContext context) => UIManager.Instance.DestroySingleUI(context.ViewType);

    /// <summary>Flies coins that are already paid to the page's counter. The action runs even if the page has gone.</summary>
    public void FlyCoins(Vector3 from, Vector3 through, int coins, Action arrived) =>
        showFlyAnim(from, through, animEndpos.Position, coins, (coin, animTime) =>
        {
            if (coin == CoinType.Last)
                arrived();
            if (coin != CoinType.First || !this.IsAlive())
                return;
            var balance = GameData.GetPlayerData().Coin;
            goldText.DoIntValueTween(balance - coins, balance, animTime);
            goldInfoUI.showCoinReachAnim(animTime);
        });

    private void ScrollToRow(int index)
    {
        // A hidden row takes no room, so it must not count towards the distance.
        var range = content.Children.Count(row => row.Active) * (itemHeight + speceing) - speceing - viewPort.Rect.Height;
        if (index < 1 || range <= 0)
            return;
        var target = MathF.Min(content.Children.Take(index).Count(row => row.Active) * (itemHeight + speceing), range);
        LogUtil.LogError("firstRewardIndex: " + index + " positionX: " + content.Rect.Offset.X + " newNormalizedPosition: " + target);
        content.OffsetTo(content.Rect.Offset with { Y = target }, target / range);
    }
}
