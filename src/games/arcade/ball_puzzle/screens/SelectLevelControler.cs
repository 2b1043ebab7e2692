/*
 * Shows the level list scrolled to the furthest unlocked level, offers to unlock a level, and
 * hands out gems on a timer. OnStart hides the pop-ups, resumes the saved position and starts
 * CentreNextLevel, which scrolls at the end of the frame. The gift depends on one stored time:
 * OnGiftClick compares it with the clock, credits the gems and moves it on.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>The list of all levels, and the timed gift of gems.</summary>
public sealed class SelectLevelControler : BaseController
{
    private const string GiftTimeKey = "PuzzleBall_LastBonusTime";
    private const int FewestGems = 5;
    private const int MostGems = 10;
    private const int GiftMinutes = 480;
    private const float ToastTime = 1.5f;

    public static SelectLevelControler instance { get; private set; } = null!;

    /// <summary>On the local clock. It is stored as a file time, and is now when that is absent or damaged.</summary>
    public static DateTime NextGiftTime
    {
        // The range check comes first because FromFileTimeUtc throws on values outside its range.
        get => long.TryParse(Engine.Prefs.GetString(GiftTimeKey), out var time) && time > 0 && time < LatestFileTime
            ? DateTime.FromFileTimeUtc(time) + Clock.UtcOffset
            : Clock.Now;
        // The value is shifted to UTC here, and marking it as such keeps ToFileTimeUtc from
        // shifting a local time again.
        set => Engine.Prefs.SetString(GiftTimeKey, $"{DateTime.SpecifyKind(value - Clock.UtcOffset, DateTimeKind.Utc).ToFileTimeUtc()}");
    }

    /// <summary>
    /// Zero or negative once the gift is due.
    /// </summary>
    public static TimeSpan RemendingTimeSpanForGift => NextGiftTime - Clock.Now;

    public static bool GiftAvalible => RemendingTimeSpanForGift.TotalSeconds <= 0;

    public required UnlockLevelUI unlockLevelUI { get; init; }
    public required Node tipUI { get; init; }
    public required Node scrollContent { get; init; }
    public required Node scrollRect { get; init; }
    public required GiftView gift { get; init; }

    /// <summary>
    /// The day of margin leaves room to add the UTC offset without passing DateTime.MaxValue.
    /// </summary>
    private static long LatestFileTime => DateTime.MaxValue.AddDays(-1).ToFileTimeUtc();

    public static void OnBackBtnClick() => LeaveFor(E_SceneType.Hall);

    public void OnGiftClick()
    {
        Sound.Click();
        if (!GiftAvalible)
        {
            gift.Refuse();
            return;
        }

        var gems = Rng.Range(FewestGems, MostGems + 1);
        Core.Kit.Toast.instance.ShowMessage(Localization.Format(Terms.GemsWon, gems), ToastTime);
        CurrencyController.CreditBalance(gems);
        // Counted from the claim, so gifts don't pile up while the player is away: one taken at
        // 10:00 is followed by the next at 18:00.
        NextGiftTime = Clock.Now.AddMinutes(GiftMinutes);
        gift.Open(gems);
    }

    public void OfferUnlock()
    {
        unlockLevelUI.Node.Active = true;
        var price = $"{unlockLevelUI.Price}({CoinEntity.Instance.coin})";
        // Levels count from 0 but are shown from 1. The price is followed by the player's coins,
        // so 50 with 120 in hand reads "50(120)".
        unlockLevelUI.SetContent(LanguageDefine.Format(LanguageKey.UnLockLevel, Prefs.currentLevel + 1, price));
    }

    protected override void OnStart()
    {
        base.OnStart();
        instance = this;
        Utils.SetMusic(isInit: true);
        tipUI.Active = unlockLevelUI.Node.Active = false;
        Prefs.Resume();
        StartRoutine(CentreNextLevel());
    }

    private IEnumerator<Wait> CentreNextLevel()
    {
        yield return Wait.EndOfFrame;
        // The children run through the worlds in order, so the level's number is offset by the
        // worlds before it. The clamp catches the step past the last level.
        var index = Maths.Clamp(Prefs.unlockedLevel + Prefs.currentWorld * Const.NUMLEVEL, 0, scrollContent.Children.Count - 1);
        var visible = scrollRect.Rect.Height;
        // Puts the item at mid-view without scrolling past either end. An item at -900 in a view
        // of 600 and a content of 2000 gives 900 - 300 = 600, and one at -100 gives 0.
        var y = Maths.Clamp(-scrollContent.Children[index].LocalPosition.Y - visible / 2, 0, scrollContent.Rect.Height - visible);
        scrollContent.Rect.Offset = scrollContent.Rect.Offset with { Y = y };
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance == this)
            instance = null!;
    }
}
