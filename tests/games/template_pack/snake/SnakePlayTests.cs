using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.TemplatePack.Snake.Tests;

public sealed class SnakePlayTests
{
    private static PlayerMovment Snake => PlayerMovment.instance!;

    [Fact]
    public void Escape_closes_the_buy_question_then_the_shop_and_asks_nothing() =>
        Play.From("TemplatePack:Snake").With(() => Prefs.SetInt("Coin", 5000)).Run(game =>
        {
            game.Wait(1).Tap("ShopBtn").Wait(0.5f).Tap("Buy").Wait(0.5f);
            Assert.True(Snake.Screens._BuyPanel.Active);
            game.PressKey(Key.Escape).Wait(0.5f);
            Assert.Equal((false, true), (Snake.Screens._BuyPanel.Active, Snake.Screens.Shop.Active));
            game.PressKey(Key.Escape).Wait(0.5f).ExpectScene("Snake");
            Assert.False(Snake.Screens.Shop.Active);
            Assert.False(SystemDialogs.IsAskingToQuit);
        });

    [Fact]
    public void Twenty_rows_are_run_with_one_paid_revive_and_the_score_is_paid_as_hall_coins() =>
        Play.From("TemplatePack:Snake").With(() => Prefs.SetInt("Coin", 250)).Run(game =>
        {
            var revived = false;
            void Revive()
            {
                game.Expect("RelifeBtn").Tap("RelifeBtn").WaitUntil(() => SnakeThroughBlocksPlayer.IsRunning);
                Assert.Equal(50, GlobalValue.Coin);

                // The snake comes back as long as at the start, where the block that it died on may take a ball at once.
                Assert.InRange(Snake.Length, 22, 24);
                revived = true;
            }

            game.StartSnake().RunRows(20);
            if (SnakeThroughBlocksPlayer.RowsPassed < 20)
            {
                Revive();
                game.RunRows(20 - SnakeThroughBlocksPlayer.RowsPassed);
            }

            Assert.True(SnakeThroughBlocksPlayer.RowsPassed >= 20, $"Only {SnakeThroughBlocksPlayer.RowsPassed} rows were run.");
            if (!revived)
            {
                game.RunOutOfBalls();
                Revive();
            }

            Assert.Equal(1, GlobalValue.LoadRecord()[GlobalValue.SnakeReviveOffered]);

            // The one revive of this visit is spent, so the next end goes straight to the game over.
            var coins = GlobalValue.Coin;
            game.RunOutOfBalls().Expect("BackToMap");
            var score = Snake._Score;
            Assert.Equal(coins + (score >= 6 ? score : 0), Prefs.GetInt("Coin"));
            Assert.Equal(score, Prefs.GetInt(PlayerMovment.HighScoreKey));

            // The way on from the game over says where it goes: a run waits for its start button.
            Assert.False(game.Shows("Play again"));
            game.Tap("Menu").ExpectScene("Snake").Wait(0.5f).Expect("StartBtn").Tap("BackBtn").ExpectScene("Mainmenu");
        });
}
