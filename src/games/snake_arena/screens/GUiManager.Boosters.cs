/*
 * Spends, sells and gives out the ghost and growth boosters and keeps their widgets in step with
 * the stock. A purchase and a video reward both end in AddBooster, which raises the stock,
 * rewrites its labels and then sets the buttons; using a booster in a game lowers the stock and
 * rewrites the in-game labels. The daily video counts sit in Prefs under one shared date, and they
 * have to be read through TodaysCount, which clears them when the day has changed.
 */
namespace Pastime.SnakeArena;

/// <summary>The boosters: used in a game, bought with coins or won by videos, three videos of each a day.</summary>
public sealed partial class GUiManager
{
    public const string GhostTimesKey = "GetTimes_GhostSave";
    public const string GrowTimesKey = "GetTimes_GrowSave";
    public const string SignDateKey = "SignDataSave";
    private const int MostInStock = 3;
    private const int VideosADay = 3;
    private const int BoosterPrice = 50;
    private const string DateFormat = "yyyy-MM-dd";

    public void UseDoubleGrowBooster()
    {
        if (Items.doubleGrowBoosterCount < 1 || GameManager.instance.gameState != GameState.InGame)
            return;
        // A missing or dead snake, or one whose booster of this kind is still running, ends the
        // call before any stock is spent.
        if (GameManager.instance.myPlayer is not { isDead: false, isUsingDoubleGrowBooster: false } player)
            return;
        player.UseDoubleGrowBooster();
        Items.doubleGrowBoosterCount--;
        RefreshGameStock();
    }

    public void UseGhostBooster()
    {
        if (Items.ghostBoosterCount < 1 || GameManager.instance.gameState != GameState.InGame)
            return;
        if (GameManager.instance.myPlayer is not { isDead: false, isUsingGhostBooster: false } player)
            return;
        player.UseGhostBooster();
        Items.ghostBoosterCount--;
        RefreshGameStock();
    }

    public void BuyDoubleGrowBooster() => Buy(grow: true);

    public void BuyGhostBooster() => Buy(grow: false);

    /// <summary>
    /// With exactly 50 coins the purchase goes through and leaves 0; with 49 it calls OpenMoreVideo
    /// and changes nothing. The limit of three in stock is not tested here: SetBooster keeps it by
    /// hiding the buy and video widgets.
    /// </summary>
    private void Buy(bool grow)
    {
        if (Items.coinCount < BoosterPrice)
        {
            MyAdsManager.instance?.OpenMoreVideo();
            return;
        }

        Items.coinCount -= BoosterPrice;
        AddBooster(grow);
    }

    private void AddBooster(bool grow)
    {
        if (grow)
            Items.doubleGrowBoosterCount++;
        else
            Items.ghostBoosterCount++;
        RefreshStock();
        AnalyticLogManager.Design(grow ? "Purchase:InGameItem:GrowBoosterBuy" : "Purchase:InGameItem:GhostBoosterBuy");
        SetBoostersBtn();
    }

    public void OnLookAudioGetGhost() => MyAdsManager.instance?.SetRewardAdsVideo(MyAdsManager.GhostVideo);

    public void OnLookAudioGetGrow() => MyAdsManager.instance?.SetRewardAdsVideo(MyAdsManager.GrowVideo);

    public void GetGhostDeal()
    {
        // TodaysCount runs before the write, so a 2 kept from yesterday is cleared first and 1 is
        // stored. Adding to the raw Prefs value would carry old videos into today.
        Prefs.SetInt(GhostTimesKey, TodaysCount(GhostTimesKey) + 1);
        AddBooster(grow: false);
    }

    public void GetGrowDeal()
    {
        Prefs.SetInt(GrowTimesKey, TodaysCount(GrowTimesKey) + 1);
        AddBooster(grow: true);
    }

    public void SetBoostersBtn()
    {
        SetBooster(boosters.ghost, Items.ghostBoosterCount, GhostTimesKey);
        SetBooster(boosters.grow, Items.doubleGrowBoosterCount, GrowTimesKey);
        // Has to follow both SetBooster calls, which switch the video button on again for a
        // booster below the limit.
        if (!MyAdsManager.VideosAllowed)
            HideBoosterVideos();
    }

    private void SetBooster(BoosterRow row, int stock, string timesKey)
    {
        var full = stock >= MostInStock;
        row.buy.Active = row.video.Active = row.count.Node.Active = !full;
        if (full)
            return;
        // Comes after the widgets are switched on, because it hides the count again once the day's
        // videos are used up.
        DealOpenBoostersBuyPop(timesKey, row.description, row.count);
        row.video.Get<Button>().Interactable = TodaysCount(timesKey) < VideosADay;
    }

    public void HideBoosterVideos()
    {
        foreach (var row in new[] { boosters.ghost, boosters.grow })
            row.video.Active = row.count.Node.Active = false;
    }

    public void DealOpenBoostersBuyPop(string key, Label description, Label count)
    {
        var watched = TodaysCount(key);
        var chinese = MyAdsManager.languageType == ArenaTexts.ChineseColumn;
        if (watched < VideosADay)
        {
            description.Text = chinese ? "观看视频" : ArenaTexts.English(ArenaTexts.WatchVideo);

            // The label counts the videos that remain today, not those watched.
            var remaining = (VideosADay - watched).ToString(CultureInfo.InvariantCulture);
            // With one video watched, remaining is 2 and the label ends in "2/3)". The 3 is
            // written out here, so it has to change together with VideosADay.
            count.Text = (chinese ? "剩余（" : ArenaTexts.Text(ArenaTexts.Remaining)) + remaining + "/3)";
            count.Node.Active = true;
        }
        else
        {
            description.Text = chinese ? "明天再来\n\t\t看吧！" : ArenaTexts.Text(ArenaTexts.ComeBackTomorrow);
            count.Node.Active = false;
        }
    }

    /// <summary>The videos of a booster watched today. On another day, or with no date kept, both counts start again.</summary>
    private int TodaysCount(string key)
    {
        var stored = Prefs.GetString(SignDateKey);
        var known = DateTime.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        // A missing or unreadable date counts as another day, and so does a later date after the
        // clock is set back. Both counts are cleared together because they share the date:
        // clearing one alone would pass the other's old videos off as today's.
        if (!known || !IsSameDay(date, Clock.Now))
        {
            Prefs.SetInt(GhostTimesKey, 0);
            Prefs.SetInt(GrowTimesKey, 0);
            Prefs.SetString(SignDateKey, Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture));
            Prefs.Save();
        }

        return Maths.Clamp(Prefs.GetInt(key), 0, VideosADay);
    }

    public static bool IsSameDay(DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month && a.Day == b.Day;

    private void RefreshStock()
    {
        boosters.ghost.stock.Text = Number(Items.ghostBoosterCount);
        boosters.grow.stock.Text = Number(Items.doubleGrowBoosterCount);
        boosters.ghostMenuStock.Text = Number(Items.ghostBoosterCount);
        boosters.growMenuStock.Text = Number(Items.doubleGrowBoosterCount);
    }

    /// <summary>
    /// Writes the in-game labels alone; the menu and the booster window catch up when SetEndGameUI
    /// calls RefreshStock.
    /// </summary>
    private void RefreshGameStock()
    {
        game.ghostStock.Text = Number(Items.ghostBoosterCount);
        game.growStock.Text = Number(Items.doubleGrowBoosterCount);
    }
}
