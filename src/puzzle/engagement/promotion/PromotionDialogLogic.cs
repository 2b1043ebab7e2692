/*
 * Decides whether the promotion is due and either opens it or starts its load; as ShowsAdverts is
 * false, NeedShow and Show return false before any of that.
 */
namespace Pastime.Puzzle;

/// <summary>Would show the promotion on the home screen once a day, if the collection showed adverts.</summary>
public sealed class PromotionDialogLogic : BaseMonoSingleton<PromotionDialogLogic>, IDiaplayDialog
{
    private static bool ShowsAdverts => false;

    /// <summary>
    /// The key is tested first, so a promotion never shown counts as not shown today.
    /// </summary>
    private static bool WasShownToday => VPrefs.HasKey(VPrefs.KEY_LAST_PROMOTION_SHOWTIME)
        && Clock.Now.GetToTatalDays(VPrefs.GetOrSetAside<DateTime>(VPrefs.KEY_LAST_PROMOTION_SHOWTIME)) < 1;

    public bool NeedShow() => ShowsAdverts
        && ServerConfig.ServerData.adsettings.IsInnerAdsSwitchOn()
        && VantorSceneManager.IsHome()
        && ContextManager.Instance.PeekOrNull() is HomeContext
        && !WasShownToday;

    public bool Show()
    {
        if (!NeedShow())
            return false;
        if (PromotionUtil.instance.IsLoaded())
        {
            // The day is stored only when the dialog is opened, so a call that merely starts a
            // load does not use it up.
            VPrefs.SetValue(VPrefs.KEY_LAST_PROMOTION_SHOWTIME, Clock.Now);
            PromotionUtil.instance.Show();
        }
        else
        {
            PromotionUtil.instance.load();
        }

        return true;
    }
}
