/*
 * Plays the mini hall through its sign-in panel, store, settings and language list, with saved
 * data carried over by Restart. Its coins are the stored Coin value, apart from the Account
 * wallet, which stays at zero here. The clock is advanced in hours to reach new days.
 */
using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.Core.Tests;

public sealed class MiniHallTests
{
    private static int Coins => Prefs.GetInt("Coin");

    [Fact]
    public void A_new_player_signs_in_takes_five_gifts_picks_a_language_and_finds_all_kept_after_a_restart() => Play.FromHall(Hall.Mini)
        .Run(game =>
        {
            Assert.False(game.CanTap("ButtonSign"));
            game.Tap("ButtonClaim").Tap("ButtonSign").Tap("ButtonVideoSign").Wait(5);
            Assert.False(game.CanTap("ButtonSign") || game.CanTap("ButtonVideoSign"));
            game.Tap("ButtonClose").ExpectText("40").Tap("ButtonStore");
            // The sixth round must find no offer: five gifts of 20 raise 40 to 140.
            for (var video = 0; video < 6; video++)
                game.Wait(1).TapIfShown("ButtonAddCoin");
            game.ExpectText("5/5").ExpectText("140").Tap("ButtonReturn");
            game.Tap("ButtonSetting").Tap("Dropdown").Tap("Tiếng Việt").ExpectText("Cài đặt");
            Assert.Equal("Unopen", LanguageDefine.Get(LanguageKey.Unopen));
        })
        .Restart(game =>
        {
            Assert.Equal((140, 0), (Coins, Account.GetCoin()));
            game.ExpectText("Phần thưởng").Tap("ButtonStore").ExpectText("5/5").Tap("ButtonReturn");
            game.Tap("ButtonSetting").ExpectText("Tiếng Việt").Tap("Dropdown").Tap("中文").AdvanceClock(24);
        })
        .Restart(game => game.ExpectText("普通签到").Tap("ButtonClose").Tap("ButtonStore").ExpectText("0/5"));

    [Fact]
    public void The_first_week_opens_three_games_and_later_weeks_pay_coins_doubled_by_a_video() => Play.FromHall(Hall.Mini)
        .With(() => Prefs.SetString(DateInfo.SignDateKey, "10.03.2026 rubbish"))
        .Run(game =>
        {
            var (paid, marks) = (new List<int>(), new List<int>());
            for (var day = 1; day <= 14; day++)
            {
                game.Tap("ButtonClaim").Tap(day % 2 == 0 ? "ButtonVideoSign" : "ButtonSign").Wait(0.6f).TapIfShown("ButtonConfirm");
                // Skipping two days after the fourth must not restart the week; the next sign-in
                // still counts as the fifth.
                game.Tap("ButtonClose").AdvanceClock(day == 4 ? 72 : 24);
                paid.Add(Coins - paid.Sum());
                marks.Add(Prefs.GetInt(CoinSystem.UnlockMarkKey));
            }

            // Videos fall on even days, so the second week swaps which weekdays are doubled: the
            // fourth pays 240 by video, then 120 plain on day 11. Days 3, 5 and 7 pay 0 because
            // they open games instead, raising the mark from 5 to 8.
            Assert.Equal([20, 100, 0, 240, 0, 400, 0, 40, 50, 200, 120, 320, 200, 600], paid);
            Assert.Equal([5, 5, 6, 6, 7, 7, 8, 8], marks[..8]);
        });

    [Fact]
    public void A_signed_in_player_gets_one_saved_gift_a_day_and_can_sign_out() => Play.FromHall(Hall.Mini)
        .With(() =>
        {
            Prefs.SetInt("IsLogin", 1);
            Prefs.SetString("PlayerName", "Ada");
        })
        .Run(game =>
        {
            game.Tap("ButtonSetting").Tap("ButtonConfirm").ExpectText("Name : Ada").Tap("ButtonReturn").Tap("ButtonSetting");
            Assert.Equal(20, Coins);
            game.Tap("ButtonLogin").Tap("ButtonPositive").Tap("ButtonReturn");
            Assert.False(ReliveData.isLogin);
            // Signing out does not end the daily gift: opening the settings a day later adds
            // another 20.
            game.AdvanceClock(24).Tap("ButtonSetting");
            Assert.Equal(40, Coins);
        });
}
