/*
 * Plays the settlement after a solved level, from the player's state before the gain to the way
 * onward. OnEnter keeps the context and starts SetUp, which takes one waiting gain from
 * UIQueueTempData, shows the old level, coins and experience, and then runs the bar. The bar
 * reports back through OnLevelUp, which adds up coins, and OnBarEnd, which brings in the buttons
 * or opens the reward panel. Next and the reward panel's callback both end in OnBtnNextClicked, so
 * GoOn alone decides between the section list and the next level.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>Celebrates a solved level, runs the experience bar and leads on. It is made anew for every settlement.</summary>
public sealed class LevelSettleMentView : ShellView
{
    public const string SectionCompleteState = "star";

    private const float ParticleDelay = 0.25f;
    private const float SoundDelay = 0.3f;
    private const float BarDelay = 0.15f;
    private const float GoldFadeSeconds = 1;
    private const float btnDuration = 0.25f;

    internal Node buttonAdd = null!;
    internal Node closeBtn = null!;
    internal Node nextBtn = null!;
    internal Node contAd = null!;
    internal Node contSectionCom = null!;
    internal Node levelBg = null!;
    internal Node goldPanel = null!;
    internal Label txtSolvedLevel = null!;
    internal Label txtPlayerLevel = null!;
    internal Slider sliderExp = null!;
    internal CoinDisplay textGold = null!;
    internal Node particleSystem = null!;
    internal LevelSettlementRewardPanel rewardPanel = null!;

    private LevelSettlementContext solved = null!;
    private bool levelUp;
    private bool goNext;
    private int coinsOnOffer;
    private int lastLevelReached;

    private static PlayerDataNL Player => GameData.GetPlayerData();

    public override void OnEnter(BaseContext context)
    {
        // SetUp, GoOn and the button handlers read this field, so it is set before anything else
        // starts. The cast throws for a context of another type.
        solved = (LevelSettlementContext)context;
        base.OnEnter(context);
        AdsManagerKiv.CreateAd(AdPosition.Settlement);
        StartRoutine(SetUp());
    }

    /// <summary>
    /// Destroying the view here is what lets goNext, levelUp and coinsOnOffer go without a reset:
    /// the next settlement starts with new fields.
    /// </summary>
    public override void OnExitAnimateEnd(BaseContext context) => UIManager.Instance.DestroySingleUI(context.ViewType);

    /// <summary>Folds the panel away, to show the solved board.</summary>
    public void OnBtnCloseClicked()
    {
        // The animation is found by the method's name, here "OnPause", so renaming that method
        // also changes which animation is asked for.
        PlayAnimation(nameof(OnPause));
        buttonAdd.Active = true;
    }

    public void OnBtnAddClicked()
    {
        buttonAdd.Active = false;
        PlayAnimation(nameof(OnResume));
    }

    /// <summary>Goes on once, however often it is asked.</summary>
    public void OnBtnNextClicked()
    {
        if (goNext)
            return;

        // Set before the delayed call, so that a second click or the reward panel's callback
        // cannot queue GoOn again.
        goNext = true;
        After(0, GoOn);
    }

    public void OnBtnShareClicked() => ShareManager.ShareLevelSettleMent(levelUp);

    public void OnBtnCoinClicked() => ShellRoutes.OfferCoins();

    public void OnNoThanksClicked() => rewardPanel.Collect(solved.addedCoin, OnBtnNextClicked);

    public void OnBtnWatchVideoClicked() => rewardPanel.Double(solved.addedCoin, OnBtnNextClicked);

    protected override void OnEnable()
    {
        After(ParticleDelay, () => particleSystem.Active = true);
        After(SoundDelay, () => AudioManager_RVK.PlayOneShot(eAudioId.win));
    }

    /// <summary>
    /// Looks only at the first level the gain could reach. From level 4 it needs level 5 to lie
    /// below the maximum, AfterValue to reach level 5's experience, and level 5 to pay coins.
    /// </summary>
    private static bool BringsCoins(PlayerExpValueChangee gain)
    {
        var (table, next) = (ServerConfig.ServerData.userLevel, gain.CurrentLevel + 1);
        return next < Player.GetMaxLevel() && gain.AfterValue >= table.GetLevelExp(next) && table.GetLevelUpCoin(next) > 0;
    }

    private IEnumerator<Wait> SetUp()
    {
        var hasGain = UIQueueTempData.PlayerExpQueue.TryDequeue(out var gain);
        // Without a gain, before and after are the same current values, so the display is right
        // although the bar does not run.
        ShowPlayer(hasGain ? gain : new(Player.Exp, Player.Exp, Player.Level, Player.Coin));
        if (hasGain && BringsCoins(gain))
        {
            goldPanel.Active = true;
            goldPanel.FadeTo(1, GoldFadeSeconds).From(0);
        }

        txtSolvedLevel.Text = $"{GameConfig.GetSection(solved.GameType, solved.SectionId)?.Name} - {solved.LevelId + 1}";
        if (solved.CompletedNewLevel && solved.IsLastInSection)
        {
            contAd.Active = false;
            contSectionCom.ShowPlaying(SectionCompleteState);
        }

        yield return Wait.Seconds(BarDelay);
        if (hasGain)
            this.DoSliderLevelAndExp(sliderExp, txtPlayerLevel, gain.BeforeValue, gain.AfterValue, gain.CurrentLevel, OnLevelUp, OnBarEnd);
    }

    private void ShowPlayer(PlayerExpValueChangee before)
    {
        txtPlayerLevel.Text = $"{before.CurrentLevel}";
        textGold.Show(before.OldCoin);
        // The gain is already in the player's data. If it raised the level, the player's own need
        // belongs to the new level, so the old level's need comes from the table.
        sliderExp.Max = before.CurrentLevel == Player.Level
            ? Player.GetUpgradeLevelNeedExp()
            : ServerConfig.ServerData.userLevel.GetLevelExp(before.CurrentLevel + 1);
        sliderExp.Value = before.BeforeValue;
    }

    private void OnLevelUp(int level, int coins)
    {
        // One gain can pass several levels: 20 coins and then 30 make a single offer of 50, shown
        // with the last level reached.
        coinsOnOffer += coins;
        lastLevelReached = level;
        this.Sequence()
            .Append(levelBg.ScaleTo(1.6f, 0.16f)).Interval(0.12f).Append(levelBg.ScaleTo(1, 0.2f)).Interval(0.52f)
            .Insert(0, levelBg.TurnTo(-8, 0.16f)).Insert(0.16f, levelBg.TurnTo(0, 0.2f));
        // The number pops up from nothing: to 1.4 by 0.24 s, held until 0.4 s, down to 0.8 by 0.52
        // s and back to 1 by 0.64 s.
        var number = txtPlayerLevel.Node.Scaled(0);
        this.Sequence()
            .Append(number.ScaleTo(1.4f, 0.24f)).Insert(0.4f, number.ScaleTo(0.8f, 0.12f)).Insert(0.52f, number.ScaleTo(1, 0.12f));
    }

    private void OnBarEnd(bool gainedLevel)
    {
        if (!gainedLevel)
        {
            closeBtn.Scaled(0).ScaleTo(1, btnDuration);
            nextBtn.Scaled(0).ScaleTo(1, btnDuration);
            return;
        }

        levelUp = true;
        AdsManagerKiv.CreateAd(AdPosition.LevelUp);
        // The total is stored in the context as it is passed on, because the panel's buttons later
        // hand solved.addedCoin to Collect or Double.
        if (coinsOnOffer > 0)
            rewardPanel.Offer(solved.addedCoin = coinsOnOffer, lastLevelReached);
        HonorManager.getUserExceed();
    }

    private void GoOn()
    {
        var endsGame = GameConfig.IsLastSection(solved.GameType, solved.SectionId);
        // Solving a section's last level for the first time leads to the section list, and so does
        // replaying the last level of the game's last section. Replaying the last level of an
        // earlier section goes on to the next level.
        if (solved.IsLastInSection && (solved.CompletedNewLevel || endsGame))
        {
            ShellRoutes.LeaveLevel(then: new SectionSelectContext(solved.CompletedNewLevel ? solved.SectionId : SectionSelectContext.None));
            return;
        }

        UIPopSelf();
        LevelManager.playNextLevel();
    }
}
