/*
 * Plays the girl hall through its buttons: daily sign-in, timed gift, settings and toast. The
 * clock is moved by hours with AdvanceClock, and Restart begins another run on the same saved
 * data, so what the second stage asserts has survived in storage. Rewards land in Account, while
 * the separate CoinEntity stays at zero.
 */
using Pastime.Pilot.Games;

namespace Pastime.Core.Tests;

public sealed class GirlHomeTests
{
    private const int Gift = 1000;

    [Fact]
    public void A_new_player_signs_in_takes_the_gift_and_finds_all_kept_after_a_restart() => Play.FromHall()
        .Run(game =>
        {
            game.Tap("BtnAdsSign").Wait(0.5f);
            Assert.False(game.CanTap("BtnSign"));
            game.Tap("BtnClose").Tap("BtnGift").ExpectText("11:59:5").Tap("BtnGift").ExpectText("not ready");
            Assert.Equal((200 + Gift, 0), (Account.GetCoin(), CoinEntity.Instance.coin));
            game.Tap("BtnSettings").Tap("BtnMusic").Tap("BtnClose");
        })
        .Restart(game =>
        {
            Assert.False(game.CanTap("BtnClose"));
            Assert.Equal((200 + Gift, 0), (Account.GetCoin(), Prefs.GetInt("GameSetData_isOpenBGAudioKey", 1)));
            game.AdvanceClock(11.9);
            Assert.False(MainData.instance.IsCanAdsReward());
            // The remaining 0.1 completes the gift's twelve hours. Twelve more then bring the next
            // day, so the restarted hall offers the second sign-in, worth 200.
            game.AdvanceClock(0.1).Wait(6).Tap("BtnGift").Wait(0.5f).AdvanceClock(12);
        })
        .Restart(game =>
        {
            game.Tap("BtnSign");
            Assert.Equal(200 + 2 * Gift + 200, Account.GetCoin());
        });

    [Fact]
    public void A_toast_keeps_clear_of_the_sign_ins_buttons() => Play.FromHall().Run(game =>
    {
        game.Expect("BtnSign");
        Theme.Widgets.ShowToast("Hall/七日签到");
        game.Wait(0.5f);
        var toast = Ui.ScreenRect(Scenes.FindNode("Toast")!);
        Assert.All(["BtnSign", "BtnAdsSign", "BtnClose"], button => Assert.False(toast.Overlaps(Ui.ScreenRect(Scenes.FindNode(button)!))));
    });

    [Fact]
    public void The_sign_in_runs_once_through_seven_days_across_a_new_year_and_a_failed_video_pays_nothing() =>
        new Play(new Trip { UtcNow = new DateTime(2026, 12, 28, 12, 0, 0, DateTimeKind.Utc) })
            .With(() =>
            {
                // An unreadable date must count as no sign-in yet: the first plain one still pays
                // 100.
                Prefs.SetString(SignInData.dateKey, "rubbish");
                Settings.Set("ads.videoFails", true);
            })
            .Run(game =>
            {
                game.Tap("BtnAdsSign").Wait(1);
                var paid = new List<int>();
                for (var day = 0; day < 8; day++)
                {
                    // The first difference also covers the failed video, since nothing is
                    // subtracted yet; 100 and not more shows that it paid nothing.
                    var before = paid.Sum();
                    game.Tap("BtnClose").Tap("BtnSignIn").Wait(0.6f).TapIfShown("BtnSign").AdvanceClock(24);
                    paid.Add(Account.GetCoin() - before);
                }

                Assert.Equal([100, 200, 300, 400, 500, 600, 1000, 0], paid);
                Home.Go();
                Assert.False(game.Wait(1).ExpectHall().CanTap("BtnClose"));
            });
}
