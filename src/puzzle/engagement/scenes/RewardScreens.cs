/*
 * Builds the new-player gift popup, and supplies the two steps that SlotScreen also uses for its
 * own popup. The caller builds its panel and passes it to Parts, which adds the mask, the coin
 * counter, the big reward and the leave button. The caller then creates its view from those parts,
 * and Assemble connects the coin and leave buttons to the view and puts everything under one popup
 * root. The work is split because the view needs the parts in its constructor, while the handlers
 * need the view.
 */
using static Pastime.Puzzle.EngagementFrames;
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The new-player gifts, and the frame that they share with the slot machine.</summary>
public static class RewardScreens
{
    private const float DayWidth = 180;
    /// <summary>
    /// Seven days, for example, give one row of four and one of three.
    /// </summary>
    private const int DaysInRow = 4;

    public static Node NewPlayer()
    {
        // ToArray matters here: the days are read three times, for the rows, the items and the
        // count. A lazy sequence would build new nodes at each reading, and the view would hold
        // items that are not on the card.
        var days = ServerConfig.ServerData.newPlayerReward.GetRewards().Select(_ => Day()).ToArray();
        // The two buttons are made without handlers, because these belong to the view, which is
        // created further down from the card that holds the buttons.
        var claim = KeyedButton("btnClaim", "str_mission_claim", Tone.Go);
        var video = KeyedButton("btnVideo", "str_gift_double", Tone.Reward, icon: Icons.Video);
        var card = TitledCard("str_gift_daily", Palette.Violet,
            [.. days.Chunk(DaysInRow).Select(row => Row(Space.Tight, row)), claim, video]);
        var parts = Parts(Ui.Panel("panelNewPlayer", card));
        var view = new NewPlayerRewardsView(parts)
        {
            dayItems = [.. days.Select(day => day.Get<NewPlayerDayItem>())],
            rewardSprites = DayIcons(days.Length),
            btnVideo = video,
        };
        claim.OnClick(view.OnBtnClamClicked);
        video.OnClick(view.OnBtnWatchVideoClicked);
        return Assemble(view, parts);
    }

    /// <summary>
    /// The leave button and the coin counter come back without click handlers; Assemble adds them
    /// once the view exists.
    /// </summary>
    internal static RewardPopupParts Parts(Node offer)
    {
        // It lies exactly under the counter that a flight of coins brings along.
        var coins = CoinCounter("btnCoin", () => GameData.GetPlayerData().Coin, PuzzleArt.Coin)
            .Size(290, 96).At(Anchor.TopRight, -Space.Margin, -Space.Margin);
        BigReward(out var bigReward);
        return new RewardPopupParts(
            Dimmer("mask", new Group()).Tint(Palette.Ink.WithAlpha(0.96f)),
            offer,
            Ui.Panel("panelGold", coins, Ui.Box("goldStartPos").As(out var start)),
            coins.Add(new GoldInfoUI(coins[IconName])),
            start,
            bigReward,
            IconButton("btnLeave", Icons.Close, tone: Tone.Plain).TopCenter());
    }

    internal static Node Assemble(RewardPopup view, RewardPopupParts parts)
    {
        // The counter is found by the name that Parts gave it, so the two must change together.
        parts.panelGold["btnCoin"].Pressable(view.OnBtnCoinClicked);
        return PopupRoot(view, Ui.Blocker("Blocker"), parts.mask, parts.panelNewPlayer, parts.panelGold, parts.panelOneSprite.Node,
            parts.btnLeave.OnClick(view.Close));
    }

    /// <summary>The piles of coins grow from day to day, and the last day has a chest.</summary>
    private static Dictionary<string, Sprite> DayIcons(int count)
    {
        // The result is a number from 0 to 3 added to the coin kind, by whole-number division.
        // With seven days, days 0 to 2 give 0, days 3 and 4 give 1, day 5 gives 2, and the last
        // day gives 3. A single day counts as the last one.
        var icons = Enumerable.Range(0, count)
            .ToDictionary(day => "coin-day" + day, day => RewardKind.Coin + (day == count - 1 ? 3 : day * 3 / count));
        // This entry maps to itself, so that the next line can look it up in the same way as the
        // days.
        icons[RewardKind.HalfOff] = RewardKind.HalfOff;
        // The keys stay as they are; only the values go through the icon table and become sprites.
        return icons.ToDictionary(icon => icon.Key, icon => PuzzleArt.Get(LocalGlobalSetting.UIRewardsIco[icon.Value]));
    }

    private static Node Day() => Ui.Box("Day", new NewPlayerDayItem(),
        Plate("bg", Palette.Violet, 28).Fill().With(
            Ui.Image("currentdayBg", Plates.Rim(28)).Tint(Palette.Amber).Fill(),
            Picture("light", Specks.Rays, DayWidth).Tint(Palette.Amber).At(0, 14),
            Picture("rewardImg", null, 124).At(0, 14),
            TextBox("dayIndex", DayWidth - 20, 56, TypeSize.Small).At(Anchor.Top, 0, -12),
            TextBox("rewardName", DayWidth - 20, 86, TypeSize.Small).At(Anchor.Bottom, 0, 8))).Size(DayWidth, 280);
}
