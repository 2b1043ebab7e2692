/*
 * Paints the home screen from values handed to its setters, which UIHelper.InitUIMain binds to
 * player and stamina events. The setters keep no fields of their own; where one needs more than
 * its argument, such as the stamina cap or a chest goal, it reads the player's current data. The
 * stamina corner is shared by two timers, the normal refill and the infinite period, and both
 * write LifeTimeText.
 */
namespace Pastime.Relief.Merge;

/// <summary>The home screen: stamina, gold, level, the chests, the piggy bank, the gift, and the shop and rank pages.</summary>
public sealed class UIMain_QLMX : Component
{
    public required Label LifeTimeText { get; init; }
    public required Label GoldText { get; init; }
    public required Button QuitToHomeBtn { get; init; }
    public required Button LifeAddBtn { get; init; }
    public required Button GoldAddBtn { get; init; }
    public required Button SettingBtn { get; init; }
    public required Label LevelText { get; init; }
    public required Button PlayButton { get; init; }
    public required Image LevelProgress { get; init; }
    public required Label VitText { get; init; }
    public required Button LevelChestButton { get; init; }
    public required Button StarChestButton { get; init; }
    public required Button GiftButton { get; init; }
    public required Button PigButton { get; init; }
    public required Toggle RankButton { get; init; }
    public required Toggle ShopButton { get; init; }
    public required Label SpecialTimeText { get; init; }
    public required ShopPage ShopPage { get; init; }
    public required RankPage RankPage { get; init; }
    public required Node GoldIcon { get; init; }
    public required Button FeedBackButton { get; init; }
    public required Button PrivateButton { get; init; }
    public required Button MoreGameButton { get; init; }
    public required Node Tutorial { get; init; }

    private static PlayerData Data => PlayerManager.Start().Data;

    /// <summary>MM:SS, minutes not capped.</summary>
    public static string TwoDigitClock(int t) => $"{(t <= 599 ? "0" : "")}{t / 60}:{(t % 60 <= 9 ? "0" : "")}{t % 60}";

    public void SetVit(int count) => VitText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetVitTime(int time) => SetVitTime(time, Data.Vit, Data.MaxVit);

    public void SetVitTime(int time, int count, int maxCount)
    {
        // At or above the cap the time is ignored: 5 of 5 gives FULL, while 4 of 5 with 65 seconds
        // left gives 01:05.
        LifeTimeText.Text = count >= maxCount ? "FULL" : TwoDigitClock(time);
    }

    public void SetInfiniteVitTime(int time)
    {
        // While infinite time remains, it takes over both labels and hides the add button, as
        // there is nothing to top up.
        if (time >= 1)
        {
            LifeTimeText.Text = TwoDigitClock(time);
            VitText.Text = "∞";
            LifeAddBtn.Node.Active = false;
        }
        else
        {
            LifeAddBtn.Node.Active = true;
            // The label's own text serves as the flag that infinite time has just ended. The count
            // is restored only then, so later calls with zero leave the number alone; LifeTimeText
            // is left to SetVitTime.
            if (VitText.Text == "∞")
                SetVit(Data.Vit);
        }
    }

    public void SetGold(int count) => GoldText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetLevel((int Level, int MaxLevel) level)
    {
        LevelText.Text = $"{level.Level}";
        // Maps progress onto the part of the bar from 0.07 to 0.93. Level 50 of 100 gives 0.5 *
        // 0.86 + 0.07 = 0.5. The cast comes before the division, which would otherwise drop the
        // fraction.
        LevelProgress.FillAmount = (float)level.Level / level.MaxLevel * 0.86f + 0.07f;
    }

    /// <summary>
    /// The current level isn't finished yet, so it doesn't count: at level 6 with a goal of 5, the
    /// chest shows 5/5 and is due. MaxLevel isn't used here.
    /// </summary>
    public void SetLevelChestProgress((int Level, int MaxLevel) level) =>
        ShowChest(LevelChestButton, level.Level - 1, Data.LevelChestGoal);

    public void SetStarChestProgress(int star) => ShowChest(StarChestButton, star, Data.StarChestGoal);

    private static void ShowChest(Button chest, int done, int goal)
    {
        var node = chest.Node;
        // A goal of zero or less fills the bar instead of dividing by it. The child paths must
        // exist in the chest's node tree, since the lookups are used without a null check.
        node.Find("ClosePanel/Progress/Bar")!.Get<Image>().FillAmount = goal > 0 ? (float)done / goal : 1;
        node.Find("ClosePanel/Progress/ProgressText")!.Get<Label>().Text = $"{done}/{goal}";
        var due = done >= goal;
        node.Find("OpenPanel")!.Active = due;
        chest.Interactable = due;
    }

    public void SetSpecialTime(int time)
    {
        ShopPage.SetSpecialBundleTime(time);
        // At zero the gift button disappears and its label keeps the old text unseen; the shop
        // page is told the time in either case.
        GiftButton.Node.Active = time > 0;
        if (time > 0)
            SpecialTimeText.Text = GameHelper.TimeFormat(time);
    }
}
