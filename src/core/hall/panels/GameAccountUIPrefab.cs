using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>
/// The result panel that most games end on. It takes no coins itself. Its score line, coin line and actions, once given, stay for
/// later showings.
/// </summary>
public sealed class GameAccountUIPrefab : BaseUIPrefab
{
    internal const string VideoRevive = "btn_revive";
    internal const string CoinRevive = "btn_goldrevive";

    private Action? m_replayCB;
    private Action? m_receiveCB;
    private int m_ReceiveGold;
    private string? title;
    private bool comforting;

    public bool IsHaveScore { get; private set; }
    public bool IsHaveGold { get; private set; }
    public bool IsHavebtnReaply { get; private set; } = true;
    public bool IsHaveReceive { get; set; } = true;
    public bool IsHaveBackMainBtn { get; private set; } = true;

    /// <summary>The paper card, for a game that must move it clear of something.</summary>
    public required Node Card { get; init; }

    /// <summary>What the card shows while it has neither a score nor a title of the game's own.</summary>
    public required Node Comfort { get; init; }

    public required Node m_scoreObj { get; init; }
    public required Node m_goldObj { get; init; }
    public required Node m_replaybtnparent { get; init; }
    public required Node VerticalReplayGroup { get; init; }
    public required Node m_backmainbtnparent { get; init; }
    public required Node m_backmainbtnparent_1 { get; init; }
    public required Node m_btn_Receive { get; init; }
    public required Node m_btn_GoldReceive { get; init; }
    public required Node m_btn_backmainhome { get; init; }
    public required Node m_btn_back { get; init; }
    public required Node ContinueButton { get; init; }

    /// <summary>The mark on the video revive button, for a game whose revive plays no video.</summary>
    public Image videoIcon => m_btn_Receive.Get<Image>(Widgets.IconName);

    /// <summary>
    /// Whether the panel itself plays a video before a revive: only in a snake game that <see cref="JumpAndJump"/> opened.
    /// </summary>
    public static bool PlaysVideo => SDKManager_RVK.Instance.curGameScene == HallGames.Snake.Key;

    /// <summary>Prepares the panel for this game over. The caller shows it.</summary>
    /// <param name="t_score">Negative for a percentage. Until one is not 0 there is no score line, and no replay or revive.</param>
    /// <param name="GameIndex">The game's place in <see cref="HallGames.ByIndex"/>.</param>
    /// <param name="t_value">The score's unit.</param>
    /// <param name="t_GoldReceive">The price that the revive button shows; 0 offers the revive by video.</param>
    public void onInitGameAccount(
        int t_score,
        int t_goldcount,
        Action? t_replaycb,
        Action? t_receivecb,
        int GameIndex,
        Action? backmaincb = null,
        bool t_isHaveBackMainBtn = true,
        bool ishaveReplaybtn = true,
        string? t_value = null,
        bool Isshowbtbackhome = true,
        bool ishavelefttopback = true,
        int t_GoldReceive = 0)
    {
        (CurrentGameIndex_1, IsHaveBackMainBtn, m_BackMainCB) = (GameIndex, t_isHaveBackMainBtn, backmaincb);
        m_replayCB = t_replaycb ?? m_replayCB;
        m_receiveCB = t_receivecb ?? m_receiveCB;
        m_ReceiveGold = t_GoldReceive;
        ShowWinnings(t_score, t_goldcount, t_value);
        ShowTwo(HideOtherGames(), m_allgamebtnlistparent);

        IsHavebtnReaply = IsHaveScore && ishaveReplaybtn;
        m_replaybtnparent.Active = IsHavebtnReaply;
        VerticalReplayGroup.Active = false;
        SeatHomeIn(m_replaybtnparent);
        ShowRevive(m_btn_Receive, m_btn_GoldReceive);

        m_backmainbtnparent_1.Active = IsHavebtnReaply && ishavelefttopback;
        m_backmainbtnparent.Active = !m_backmainbtnparent_1.Active;
        ContinueButton.Active = ishavelefttopback;

        // Both lead home, so exactly one of them shows.
        m_btn_backmainhome.Active = IsHaveBackMainBtn && Isshowbtbackhome;
        m_btn_back.Active = !m_btn_backmainhome.Active;
    }

    /// <summary>Puts a term of the game's own on the ribbon, such as "Paused" or "Level clear".</summary>
    /// <param name="comfort">Whether the card still shows its words of comfort while it has no score.</param>
    public void SetTitle(string term, bool comfort = false)
    {
        (title, comforting) = (term, comfort);
        ShowOccasion();
    }

    /// <summary>
    /// Names the way on, and the way home where given, for what they do in this game: a replay, the game's own start screen, the
    /// next level, or the hall. Either home button takes the name, since exactly one of them shows.
    /// </summary>
    public void NameWays(string goOn, Sprite goOnIcon, string? home = null, Sprite? homeIcon = null)
    {
        ContinueButton.SetText(goOn).SetIcon(goOnIcon);
        if (home is null)
            return;
        m_btn_backmainhome.SetText(home).SetIcon(homeIcon ?? Icons.Home);
        m_btn_back.SetText(home).SetIcon(homeIcon ?? Icons.Home);
    }

    /// <summary>Changes the replay group from a row to a column.</summary>
    public void onReceiverBtnState(bool isver)
    {
        if (!m_replaybtnparent.IsActive)
            return;
        m_replaybtnparent.Active = !isver;
        VerticalReplayGroup.Active = isver;
        ShowRevive(VerticalReplayGroup[VideoRevive], VerticalReplayGroup[CoinRevive]);
        SeatHomeIn(isver ? VerticalReplayGroup : m_replaybtnparent);
    }

    /// <summary>
    /// Swaps the groups of the video revive button and the home button. Either way the revive stays on top and home stands
    /// beside the replay, or under the way on.
    /// </summary>
    public void onSetReceiverBtnPos()
    {
        var swapped = m_btn_Receive.Parent == m_backmainbtnparent;
        Place(m_btn_Receive, swapped ? m_replaybtnparent : m_backmainbtnparent, 0);
        Place(m_btn_backmainhome, swapped ? m_backmainbtnparent : m_replaybtnparent[SharedPanels.BesideReplay], swapped ? 1 : 0);
    }

    public void onClickReplayCB()
    {
        HallAdverts.OnTheWay();
        m_replayCB?.Invoke();
        Node.Active = false;
    }

    /// <summary>The game's action takes the coins or plays the video, and hides the panel.</summary>
    public void onClickReceiveCB()
    {
        Log.Info("onClickReceiveCB" + CoinEntity.Instance.coin);
        if (!PlaysVideo)
        {
            m_receiveCB?.Invoke();
            return;
        }

        AdsManager.Instance.ShowVideo(() =>
        {
            m_receiveCB?.Invoke();
            Node.Active = false;
        });
    }

    protected override void OnStart()
    {
        Log.Info("修改-评测包");
        m_allgamebtnlistparent.Active = false;
        Log.Info("xxxxxxxx:" + CoinEntity.Instance.coin);
    }

    private static string ScoreText(int score, string? unit)
    {
        unit = string.IsNullOrEmpty(unit) ? score < 0 ? "%" : "分" : unit;
        var count = Math.Abs(score);

        // A unit that reads otherwise for one, as points do, has a term of its own for one.
        var many = "Panel/{0}" + unit;
        var term = Localization.ForCount(count, "Panel/一" + unit, many);
        term = Localization.HasTerm(term) ? term : many;
        return Localization.HasTerm(term) ? Localization.Format(term, count) : count + Localization.Translate(unit);
    }

    private void ShowWinnings(int score, int coins, string? unit)
    {
        m_scoreObj.Active = IsHaveScore |= score != 0;
        m_goldObj.Active = IsHaveGold |= coins != 0;
        m_scoreObj.Get<Label>("scores").Text = ScoreText(score, unit);
        m_goldObj.Get<Label>("count").Text = "x" + coins;
        ShowOccasion();
    }

    private void ShowOccasion()
    {
        Comfort.Active = (title is null || comforting) && !IsHaveScore;
        // Without a score the card still ends a game, and its comfort must not read as an offer to go on.
        Card["Ribbon"].SetText(title ?? (IsHaveScore ? "Panel/本局成绩" : "Panel/本局结束"));
    }

    private static void Place(Node button, Node group, int index)
    {
        button.SetParent(group);
        button.SiblingIndex = index;
    }

    private void SeatHomeIn(Node replayGroup) => Place(m_backmainbtnparent_1, replayGroup[SharedPanels.BesideReplay], 0);

    private void ShowRevive(Node byVideo, Node byCoins)
    {
        var offered = IsHaveReceive && m_receiveCB is not null;
        byVideo.Active = offered && m_ReceiveGold < 1;
        byCoins.Active = offered && m_ReceiveGold > 0;
        byCoins.SetText("Panel/{0} 复活", m_ReceiveGold);
    }
}
