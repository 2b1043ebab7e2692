using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>A popup that offers something locked, for coins or on trial.</summary>
public abstract class UnlockOfferView : ShellView
{
    private const float AdvertDelay = 1;

    private static readonly (float X, float Width) BesideTrial = (-261, 263);
    private static readonly (float X, float Width) Alone = (0, 363);

    internal MultiText txtUnlockLevel = null!;
    internal MultiText txtBtnVideo = null!;
    internal Label txtUnlockCoin = null!;
    internal Label txtGameName = null!;
    internal StatuImage statuImage = null!;
    internal Node btnEnter = null!;
    internal Node btnVideo = null!;
    internal Node unlockObject = null!;

    protected static GameType Game => LevelManager.gameType;

    protected static int TrialLength => ServerConfig.ServerData.global.temporaryUnlockLevel;

    /// <summary>True when a trial has reached its limit, false when the thing is plainly locked.</summary>
    protected abstract bool IsTempUnlock { get; }

    protected abstract int Price { get; }

    public override void OnEnter(BaseContext context)
    {
        Fill();
        var (x, width) = btnEnter.Active || btnVideo.Active ? BesideTrial : Alone;
        unlockObject.Width(width).At(x, unlockObject.Rect.Offset.Y);
        txtUnlockCoin.Text = $"{Price}";
        txtBtnVideo.SetKey(IsTempUnlock ? "str_Continue" : "str_Trial");
        statuImage.SetSprite(LocalGlobalSetting.UIGameInfo[Game].IcoName);
        base.OnEnter(context);
    }

    public abstract void OnBtnUnlockClicked();

    public abstract void OnBtnEnterClicked();

    public void OnBtnVideoClicked()
    {
        OnBtnEnterClicked();
        TaskDataDailyVideo.update();
    }

    /// <summary>Declining at a trial's limit ends the level.</summary>
    public void OnBtnCloseClicked()
    {
        if (IsTempUnlock && VantorSceneManager.IsGame())
            ShellRoutes.LeaveLevel();
        else
            UIPopSelf();
    }

    protected static void AnnounceUnlock() => VUIEventManager.Instance.DispatchUIEvent(enUIEventID.Data_UnLockSection, default);

    /// <summary>Sets the title, the offer's text and which of the two trial buttons show.</summary>
    protected abstract void Fill();

    protected void RequestAdvertSoon(AdPosition position) => After(AdvertDelay, () => AdsManagerKiv.CreateAd(position));

    /// <summary>With too few coins it spends nothing, and opens the offer of more.</summary>
    protected bool TryPay(enCoinChangeType reason)
    {
        var canPay = GameData.GetPlayerData().Coin >= Price;
        if (canPay)
            GameData.GetPlayerData().AddCoin(-Price, reason);
        else
            ShellRoutes.OfferCoins();
        return canPay;
    }
}
