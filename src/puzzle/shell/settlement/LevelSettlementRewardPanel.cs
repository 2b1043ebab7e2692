/*
 * Shows the coins of a level-up and flies them into the coin display, with an optional video that
 * multiplies them. Offer fills in the amount and picks the buttons; Collect or Double then locks
 * them and calls Fly, whose last coin runs the caller's continuation. Since the wallet already
 * holds the base amount, the display starts from the wallet less that amount, and Double pays only
 * the difference.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>The level-up coins on the settlement. They are already in the wallet; this only shows them arriving.</summary>
public sealed class LevelSettlementRewardPanel : Component
{
    public const string OpenState = "levelupReward";
    public const string GlowState = "xuanguangdelay";

    private const int GlowLayers = 3;
    private const float DoublingSeconds = 0.5f;

    internal Node contObj = null!;
    internal Node goldJumpTransfrom = null!;
    internal Node glodSecondPoint = null!;
    internal Node glodEndPoint = null!;
    internal Label goldText = null!;
    internal Label rewardBtnTxt = null!;
    internal CoinDisplay textGold = null!;
    internal Button btnOk = null!;
    internal Button btnNoThanks = null!;
    internal Button btnWatchVideo = null!;

    private static float Factor => ServerConfig.ServerData.global.levelUpReward;

    public void Offer(int coins, int levelReached)
    {
        // Both conditions are needed for the video and no-thanks pair; otherwise the OK button
        // stands alone.
        var offersVideo = levelReached >= ServerConfig.ServerData.adsettings.levelUpVideo
            && AdsManagerKiv.IsEnabledAd(AdPosition.LevelRewardDouble);
        goldText.Text = $"{coins}";
        rewardBtnTxt.Text = $"{MultiUtils.GetString("str_Reward")} X {Factor}";
        btnOk.Node.Active = !offersVideo;
        btnWatchVideo.Node.Active = btnNoThanks.Node.Active = offersVideo;
        Node.ShowPlaying(OpenState);
        for (var layer = 1; layer <= GlowLayers; layer++)
            Node.Get<Animator>().Play(GlowState, layer: layer);
    }

    public void Collect(int coins, Action then)
    {
        LockButtons();
        // With 120 in the wallet and 20 on offer, the display starts at 100 and the flight brings
        // it the 20.
        Fly(goldJumpTransfrom, coins, GameData.GetPlayerData().Coin - coins, then);
    }

    public void Double(int coins, Action then)
    {
        LockButtons();
        TaskDataDailyVideo.update();
        // The cast drops any fraction: 15 coins at a factor of 2.5 give 37, of which 22 are still
        // to be paid.
        var multiplied = (int)(Factor * coins);
        goldText.DoIntValueTween(coins, multiplied, DoublingSeconds);

        // Without an owner, so that a player who goes on meanwhile is still paid.
        Timer.After(DoublingSeconds, () =>
        {
            var player = GameData.GetPlayerData();
            // Fly must come before AddCoin, because its starting amount is read from the wallet
            // without the extra coins. If the panel is gone, the flight and the continuation are
            // skipped, but the payment is still made.
            if (this.IsAlive())
                Fly(glodSecondPoint, multiplied, player.Coin - coins, then);
            player.AddCoin(multiplied - coins, enCoinChangeType.levelup_double, needEvent: false);
            AdsManagerKiv.CreateAd(AdPosition.LevelRewardDouble);
        });
    }

    public void onBoxFly() => AudioManager_RVK.PlayOneShot(eAudioId.levelUp_box);

    private void LockButtons() => btnOk.Interactable = btnNoThanks.Interactable = btnWatchVideo.Interactable = false;

    private void Fly(Node from, int coins, int walletBefore, Action then) => FlyPanelController.showFlyAnimInTargetPanel(
        contObj, from.Position, glodSecondPoint.Position, glodEndPoint.Position, coins, (coin, animTime) =>
        {
            if (coin == FlyPanelController.CoinType.First)
                textGold.Receive(walletBefore, animTime);
            else if (coin == FlyPanelController.CoinType.Last)
                then();
        });
}
