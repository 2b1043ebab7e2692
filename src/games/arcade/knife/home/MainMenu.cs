/*
 * Shows the way into the game, the shop and the hall, and runs the timed gift. A check at the
 * start and then once a second compares the clock with the stored gift time and sets the button
 * and its label. A click goes through LoadAdsFinished, which is handed GrantGift as its callback.
 * GrantGift pays the apples and stores the next time, and the same check then locks the button
 * again.
 */
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.Knife;

/// <summary>The knife game's first screen, with a gift of apples every eight hours.</summary>
public sealed class MainMenu : Component
{
    private const float BlinkTime = 0.4f;
    private const float GiftShowTime = 2;

    public static MainMenu intance { get; private set; } = null!;

    public required Button giftButton { get; init; }
    public required Label giftLable { get; init; }
    public required Group giftLableCanvasGroup { get; init; }
    public required Node giftBlackScreen { get; init; }
    public required Template giftParticle { get; init; }
    public required AudioClip giftSfx { get; init; }

    /// <summary>The shop keeps it at the chosen knife.</summary>
    public required Image selectedKnifeImage { get; init; }

    /// <summary>On while the game is muted.</summary>
    public required Toggle SoundToggle { get; init; }

    /// <summary>In minutes.</summary>
    public int timeForNextGift { get; init; } = 480;

    public int minGiftApple { get; init; } = 40;

    /// <summary>A gift stays below this.</summary>
    public int maxGiftApple { get; init; } = 70;

    public void OnPlayClick() => KnifeRoutes.ClickTo(E_SceneType.KnifeGame);

    public void OpenShopUI() => KnifeRoutes.ClickToShop();

    public void OnBackHomeBtnClick() => KnifeRoutes.Load(E_SceneType.Hall);

    /// <summary>
    /// The gift is not paid here; GrantGift checks for itself whether it is still due.
    /// </summary>
    public void OnGiftClick() => LoadAdsFinished.instance.InitAd(GrantGift);

    public void HideGiftParticle() => giftBlackScreen.Active = false;

    public void updateGiftStatus()
    {
        giftButton.Interactable = GameManager_RVK.GiftAvalible;
        if (giftButton.Interactable)
        {
            // Out and back take 0.8 seconds together, which fits between two of the checks made
            // each second.
            giftLableCanvasGroup.FadeTo(0, BlinkTime).OnComplete(() => giftLableCanvasGroup.FadeTo(1, BlinkTime));
            giftLable.Text = Localization.Get("Bladrin/领取奖励");
        }
        else
        {
            // The format shows hours within a day and drops whole days, so it suits waits under 24
            // hours. The default of 480 minutes counts down from 08:00:00.
            giftLable.Text = GameManager_RVK.RemendingTimeSpanForGift.ToString(@"hh\:mm\:ss");
        }
    }

    protected override void OnCreate() => intance = this;

    protected override void OnStart()
    {
        updateGiftStatus();
        Every(1, updateGiftStatus);
        EventMgr.Instance.SendEvent(EventDefine.Knife_UpdateShopUI);
        // The toggle means muted, hence the negation. It is set quietly, and before Mute is
        // attached, so that showing the saved state does not count as a click.
        SoundToggle.SetQuietly(!SoundMgr.Sound);
        SoundToggle.Changed.Add(Mute);
    }

    private void Mute(bool muted)
    {
        // Switched before the click sound is requested, so that request already meets the new
        // setting.
        SoundMgr.Sound = !muted;
        SoundManager.instance.PlaybtnSfx();
    }

    private void GrantGift()
    {
        // The callback may come after this screen is gone, or a second time after the gift was
        // taken; either way nothing is paid.
        if (!this.IsAlive() || !GameManager_RVK.GiftAvalible)
            return;
        // The upper bound is left out, so the defaults give 40 to 69 apples.
        var apples = Rng.Range(minGiftApple, maxGiftApple);
        // The setter stores the sum and sends the event that refreshes the corner label.
        GameManager_RVK.Apple += apples;
        // Must come before updateGiftStatus, which would otherwise find the gift still due and
        // leave the button on.
        GameManager_RVK.NextGiftTime = Clock.Now.AddMinutes(timeForNextGift);
        updateGiftStatus();

        SoundManager.instance.PlaybtnSfx();
        SoundManager.instance.PlaySingle(giftSfx);
        Core.Kit.Toast.instance.ShowMessage(Localization.Format("Bladrin/你获得了{0}个苹果", apples));
        giftBlackScreen.Active = true;
        // Spawned under the dark screen, so hiding that after two seconds hides the particles too.
        giftParticle.Spawn(giftBlackScreen);
        After(GiftShowTime, HideGiftParticle);
    }

    protected override void OnDestroy()
    {
        if (intance == this)
            intance = null!;
    }
}
