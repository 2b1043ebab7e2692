using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.BottleFlip.Tests;

public sealed class BottlePlayTests
{
    private static PlayerBottleManager Bottle => PlayerBottleManager.Instance!;

    [Fact]
    public void Three_levels_are_won_a_bottle_breaks_is_revived_at_its_save_point_and_the_hall_is_reached() => Play.FromHall(Hall.Girl)
        .Run(game =>
        {
            game.EnterGame(HallGames.BottleFlip).Wait(1);
            Assert.Equal(GameManager.StartingGold, MoneyManager.Instance.Gold);
            for (var level = 1; level <= 3; level++)
            {
                game.PlayLevel().Wait(1.5f);
                Assert.False(Bottle.b_GameLose, $"level {level}");
                game.Tap("btn_Next").Wait(1);
            }

            Assert.Equal((4, GameManager.StartingGold + 3 * WinPanel.LevelGold), (GameManager.Chapter, MoneyManager.Instance.Gold));
            Assert.Equal(30, Time.FrameRate);

            game.HopOn().HopOn().Stumble().Wait(1.5f);
            var broke = Bottle.Node.Position;
            game.Tap("btn_revive").Wait(1.5f);
            Assert.True(PlayerBottleManager.b_Revive);
            var revived = MapController.Instance!.Resurrection(broke);
            Assert.True(revived.X <= broke.X);
            Assert.Equal(revived.X, Bottle.Node.Position.X, 0.3f);
            Assert.False(MapController.Instance.sHomePanel!.Node.Active);

            // A revived run offers no second revive: its row's only button replays the level.
            game.Stumble().Wait(1.5f).Tap("btn_continegame").Wait(1.5f);
            Assert.False(PlayerBottleManager.b_Revive);
            Assert.True(MapController.Instance.sHomePanel!.Node.Active);
            game.Tap("btn_Back").ExpectHall();
            Assert.Equal(Time.DefaultFrameRate, Time.FrameRate);
        })
        .Restart(game =>
        {
            // After a restart the game comes back where the player left it: the same level, the gold won, no revive pending.
            game.EnterGame(HallGames.BottleFlip).Wait(1);
            Assert.Equal((4, GameManager.StartingGold + 3 * WinPanel.LevelGold), (GameManager.Chapter, MoneyManager.Instance.Gold));
            Assert.True(MapController.Instance!.sHomePanel!.Node.Active);
            Assert.False(PlayerBottleManager.b_Revive);
            game.PlayLevel().Wait(1.5f);
            Assert.False(Bottle.b_GameLose);
            game.Tap("btn_Next").Wait(1).Tap("btn_Back").ExpectHall();
            Assert.Equal(5, GameManager.Chapter);
        });
}

public sealed class BottleEconomyTests
{
    [Fact]
    public void Signing_in_on_two_days_collecting_idle_gold_and_buying_a_random_bottle_all_pay() => Play.From("BottleFlip:GameScene")
        .Run(game =>
        {
            // Every five seconds the idle button calls for attention.
            game.WaitUntil(() => MapController.Instance?.sHomePanel?.an.State == HomePanel.PopupState, patience: 6);
            var gold = MoneyManager.Instance.Gold;
            game.Tap("btn_Signin").Tap("btn_Get").Wait(2);
            Assert.Equal(gold + 100, MoneyManager.Instance.Gold);
            game.Tap("btn_Mask").ExpectText("The prize is cooling down");

            game.AdvanceClock(24.1).Wait(1.5f).Tap("btn_Signin").Tap("btn_Get").Wait(2);
            Assert.Equal(gold + 250, MoneyManager.Instance.Gold);
            Assert.Equal(2, Archives.GetArchiveCount(ArchivesType.SignIn, 0));

            // The idle gold is capped, and a clock set back gives nothing rather than taking gold away.
            game.Tap("btn_OnHook").Tap("btn_Get").Wait(2);
            Assert.Equal(gold + 250 + OnHook.Cap, MoneyManager.Instance.Gold);
            game.AdvanceClock(-1).Tap("btn_OnHook").Tap("btn_Get").Wait(2);
            Assert.Equal(gold + 250 + OnHook.Cap, MoneyManager.Instance.Gold);

            var owned = PlayersSettings.Instance.All.Count(bottle => Archives.IsHaveArchive(ArchivesType.Bottle, bottle.Name));
            game.Tap("btn_Shop").Wait(0.5f).Tap("btn_Buy").Wait(0.5f);
            Assert.Equal(gold + 250 + OnHook.Cap - ShopPanel.Price, MoneyManager.Instance.Gold);
            Assert.Equal(owned + 1, PlayersSettings.Instance.All.Count(bottle => Archives.IsHaveArchive(ArchivesType.Bottle, bottle.Name)));
            game.Tap("btn_Close").Tap("btn_Back").ExpectHall();
        });

    [Fact]
    public void Idle_gold_whose_coins_are_still_flying_is_paid_when_the_player_leaves_at_once() => Play.FromHall(Hall.Girl)
        .Run(game =>
        {
            game.EnterGame(HallGames.BottleFlip).Wait(1);
            var gold = MoneyManager.Instance.Gold;
            game.AdvanceClock(1).Tap("btn_OnHook").Tap("btn_Get");
            Assert.Equal(gold, MoneyManager.Instance.Gold);
            game.Tap("btn_Back").ExpectHall();
            Assert.Equal(gold + OnHook.Cap, Prefs.GetInt("Currency_Gold"));
        });

    [Fact]
    public void A_damaged_negative_sign_in_count_starts_the_week_again() => Play.From("BottleFlip:GameScene")
        .With(() => Archives.AddArchiveCount(ArchivesType.SignIn, -7))
        .Run(game =>
        {
            game.Wait(1);
            var gold = MoneyManager.Instance.Gold;
            game.Tap("btn_Signin").Tap("btn_Get").Wait(2);
            Assert.Equal((gold + 100, 1), (MoneyManager.Instance.Gold, SigninPanel.SignedDays));
        });

    [Theory]
    [InlineData("1e300")]
    [InlineData("-1e300")]
    public void Stored_moments_that_no_date_can_be_read_as_none_so_the_sign_in_is_free_and_the_idle_gold_full(string moment) =>
        Play.From("BottleFlip:GameScene")
            .With(() =>
            {
                Prefs.SetInt("GA-LoginTimes", 1);
                Prefs.SetString("SignInTime", moment);
                Prefs.SetString(OnHook.TimeKey, moment);
            })
            .Run(game =>
            {
                game.Wait(1.5f);
                Assert.False(MapController.Instance!.sHomePanel!.btn_Mask.Node.Active);
                var gold = MoneyManager.Instance.Gold;
                game.Tap("btn_OnHook").Tap("btn_Get").Wait(2);
                game.Tap("btn_Signin").Tap("btn_Get").Wait(2);
                Assert.Equal(gold + OnHook.Cap + 100, MoneyManager.Instance.Gold);
                Assert.True(MapController.Instance.sHomePanel.btn_Mask.Node.Active);
            });
}

public sealed class BottleLevelTests
{
    [Fact]
    public void A_treadmill_starts_its_belt_when_the_bottle_comes_on_it() => Play.From("BottleFlip:GameScene")
        .With(() =>
        {
            Prefs.SetInt(GameManager.LoginTimesKey, 1);
            Prefs.SetInt(GameManager.ChapterKey, 4);
        })
        .Run(game =>
        {
            var belt = MapController.Instance!.Node.FindInChildren<TreadmillMoving>()!;
            Assert.False(belt.moving);
            game.Wait(1).HopOn().Wait(0.5f);
            Assert.True(belt.moving);
            Assert.True(belt.Node.Find<Treadmill>()!.alreadyPlaying);
        });


    [Fact]
    public void A_player_who_taps_when_the_guide_asks_lands_in_the_middle_of_the_bath() => Play.From("BottleFlip:GameScene")
        .Run(game =>
        {
            // Whatever the frame of the first tap, the guide stops the flight at its top, and the tap it asks for lands squarely.
            for (var late = 0; late < 3; late++)
            {
                game.Wait(1).Step(late).Tap(BottleFlipPlayer.Open).WaitUntil(() => BottleFlipPlayer.GuideShown, patience: 3);
                game.Wait(0.5f).Tap(BottleFlipPlayer.Open).Wait(2.5f);
                var bath = BottleFlipPlayer.Tops()[1];
                var bottle = PlayerBottleManager.Instance!;
                Assert.False(bottle.b_GameLose, $"broke at {bottle.Node.Position}");
                Assert.InRange(bottle.Node.Position.X, bath.Middle - 0.3f, bath.Middle + 0.3f);
                Assert.True(MathF.Min(bottle.ZAngle, 360 - bottle.ZAngle) < 5, $"stands at {bottle.ZAngle}");
                game.Open("BottleFlip:GameScene");
            }
        });

    /// <summary>
    /// A hop of a prepared level, from wherever on its top the bottle may stand (up to the given distance from its far end): one
    /// tap lands it, or a second tap does anywhere
    /// in at least five frames (a sixth of a second) in a row. The second level's counter was so narrow, and its tray carried a
    /// bottle so near its edge, that from some points only a second tap within a few hundredths of a second landed. From the far
    /// end of the kids' room's toy box one tap came down just past the skateboard's far edge on the bed, which tipped the bottle
    /// off the bed's end, and only one frame of second taps landed. From the far end of the garage's high shelf one tap came down
    /// just past the toy bike's far edge on the counter, which tipped the bottle off the counter's end in the same way.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1.0f, 1.3f, 0.25f)]
    [InlineData(9, 7, 0.9f, 0.8f, 0.05f)]
    [InlineData(15, 7, 0.9f, 0.8f, 0.05f)]
    [InlineData(12, 11, 2.0f, 1.1f, 0.05f)]
    public void Each_hop_has_a_window_a_player_can_hit(int chapter, int top, float fromY, float toY, float farthest) => Play.From("BottleFlip:GameScene")
        .With(() => Chapter(chapter))
        .Run(game =>
        {
            game.Wait(0.5f);
            var tops = BottleFlipPlayer.Tops();
            var (from, to) = (tops[top], tops[top + 1]);
            Assert.Equal((fromY, toY), (from.Y, to.Y));
            for (var x = from.Left + 0.3f; x <= from.Right - farthest; x += 0.2f)
            {
                var (single, frames) = game.HopWindow("BottleFlip:GameScene", () => Chapter(chapter), x, from, to);
                Assert.True(single || frames >= 5, $"from {x:0.00} a second tap lands in {frames} frames in a row");
            }
        });

    private static void Chapter(int chapter)
    {
        Prefs.SetInt(GameManager.LoginTimesKey, 1);
        Prefs.SetInt(GameManager.ChapterKey, chapter);
    }

    [Fact]
    public void A_random_level_that_starts_on_the_skateboard_bed_is_won() => Play.From("BottleFlip:GameScene")
        .With(() =>
        {
            Prefs.SetInt(GameManager.LoginTimesKey, 1);
            Prefs.SetInt(GameManager.ChapterKey, BottleRooms.Prepared.Length + 5);
            Archives.AddArchiveCount(ArchivesType.RandomMap, 3);
            var kids = GameSetting.Instance.Kidss;
            GameSetting.Instance.Randoms.AddRange([kids[0], kids[1]]);
        })
        .Run(game =>
        {
            Assert.Equal(["Kids_1", "Kids_2"], MapController.Instance!.GameMap.Select(room => room.Node.Name));
            game.Wait(1);
            Assert.True(PlayerBottleManager.Instance!.Node.Parent?.Name == "Skateboard", "the bottle put on the bed rides its board");
            game.PlayLevel().Wait(1);
            Assert.False(PlayerBottleManager.Instance.b_GameLose, $"broke at {PlayerBottleManager.Instance.Node.Position}");
        });

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(22)]
    public void The_scripted_player_wins_the_level(int chapter) => Play.From("BottleFlip:GameScene")
        .With(() =>
        {
            Prefs.SetInt(GameManager.LoginTimesKey, 1);
            Prefs.SetInt(GameManager.ChapterKey, chapter);
        })
        .Run(game =>
        {
            game.Wait(1).PlayLevel().Wait(1);
            Assert.False(PlayerBottleManager.Instance!.b_GameLose, $"broke at {PlayerBottleManager.Instance.Node.Position}");
            Assert.Equal(chapter + 1, GameManager.Chapter);

            // The finish line celebrates with its confetti.
            Assert.Contains(MapController.Instance!.Node.AllInChildren<Finisher>(), finisher => finisher.confettis is { Live.Length: > 0 });
        });
}
