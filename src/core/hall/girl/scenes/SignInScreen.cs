/*
 * Lays out the sign-in dialog and hands the nodes that change to a new SignInView. Both button
 * rows are built here, and the view's Flush shows one of them at a time.
 */
using static Pastime.Core.WeekParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The layout of <see cref="SignInView"/>.</summary>
internal static class SignInScreen
{
    /// <summary>
    /// Two buttons and the gap between them fill the dialog's content width exactly.
    /// </summary>
    private const float HalfWidth = (Space.DialogContent - Space.Gap) / 2;

    public static Node Build()
    {
        var view = new SignInView();
        view.getBtns = Row(
            Button("BtnSign", "Hall/领取", Tone.Go, view.OnSignClick).Width(HalfWidth),
            Button("BtnAdsSign", "Hall/双倍", Tone.Reward, view.OnAdsSignClick, Icons.Video).Width(HalfWidth)).Named("Buttons");
        view.getBtnsGray = Row(
            Button("BtnSigned", "Hall/已领取", Tone.Go).Width(HalfWidth).Disabled(),
            Button("BtnAdsSigned", "Hall/双倍", Tone.Reward, icon: Icons.Video).Width(HalfWidth).Disabled()).Named("GreyButtons");
        return Dialog(nameof(SignInView), "Hall/七日签到",
                CloseButton("BtnClose", view.OnCloseClick),
                Week("Days", day => Day(view, day)),
                view.getBtns,
                view.getBtnsGray)
            .Toned(Palette.Pink)
            .With(view)
            .OnEscape(view.OnCloseClick);
    }

    /// <summary>
    /// Must be called for day 0 upwards, once each: the marks are appended but read back at [day],
    /// and Flush takes an index for a day. The node names count from 1, so day 6, worth 1000 coins,
    /// is Day7.
    /// </summary>
    private static Node Day(SignInView view, int day)
    {
        var color = IsLast(day) ? Palette.Amber : Palette.Pink;
        view.getedFlagList.Add(SignedMark("Signed"));
        view.canGetFlagList.Add(TodayMark("Today", Palette.Green));
        return Plate($"Day{day + 1}", color.Lighter(IsLast(day) ? 0.6f : 0.8f)).With(
            Coins("Coins", day, SignInData.rewardCfg[day], Pictures.HeartCoin, Pictures.HeartCoins),
            DayName("Name", day, color.Darker(0.45f)),
            view.getedFlagList[day],
            view.canGetFlagList[day]);
    }
}
