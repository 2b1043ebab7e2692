using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.TemplatePack.Snake.Tests;

public sealed class SnakePlayTests
{
    private static PlayerMovment Snake => PlayerMovment.instance!;

    /// <summary>
    /// The rows are sent on from a trigger that rides with the camera, and each must still land one spacing past the farthest:
    /// a row that came short would lie half over its neighbour for the rest of the run.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(24)]
    [InlineData(144)]
    public void Over_three_rounds_of_the_rows_each_row_stays_clear_of_the_others(int frameRate) =>
        new Play(new Trip { Scene = "TemplatePack:Snake", Developer = true }).Run(game =>
        {
            const float Spacing = 9, BlockDepth = 1.7f;
            game.Wait(1);
            Time.FrameRate = frameRate;
            game.StartSnake();
            var rows = Scenes.AllComponents<BlockScript>().Select(row => row.Node).ToList();
            var sentOn = rows.ToDictionary(row => row, _ => 0);
            var lastZ = rows.ToDictionary(row => row, row => row.Position.Z);
            while (sentOn.Values.Min() < 3)
            {
                Assert.True(Snake.Head.Position.Z < 400, $"Only {sentOn.Values.Min()} rounds of the rows in {Snake.Head.Position.Z} units.");

                // The game's test key keeps the snake long, so that the run lasts.
                if (Snake.Length < 20)
                    game.KeyDown(Key.Q).WaitUntil(() => Snake.Length >= 30).KeyUp(Key.Q);
                game.RunRows(1);
                Assert.True(SnakeThroughBlocksPlayer.IsRunning, "The snake ran out of balls.");
                foreach (var row in rows.Where(row => row.Position.Z != lastZ[row]))
                    (sentOn[row], lastZ[row]) = (sentOn[row] + 1, row.Position.Z);
                var ahead = rows.Select(row => row.Position.Z).Order().ToList();
                var gaps = ahead.Zip(ahead.Skip(1), (near, far) => far - near).ToList();
                var shown = $"Rows {string.Join(", ", ahead.Select(z => z.ToString("F2")))}.";
                Assert.True(gaps.Min() >= Spacing - BlockDepth, shown);

                // Nor may the rows creep apart, a little with every round.
                Assert.True(gaps.All(gap => MathF.Abs(gap - Spacing) < 0.01f), shown);
            }
        });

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
        Play.From("TemplatePack:Snake").With(static () =>
        {
            Prefs.SetInt("Coin", 250);
            Prefs.SetInt(PlayerMovment.HighScoreKey, 5);
        }).Run(game =>
        {
            var revived = false;
            void Revive()
            {
                // The run has already passed the best that was kept before it, and the revive panel says which best it shows.
                game.Expect("RelifeBtn");
                Assert.True(Snake._Score > 5, $"A score of {Snake._Score}.");
                Assert.Equal("Previous best: 5", Snake.Screens.showRelifeHighScore.Text);
                game.Tap("RelifeBtn").WaitUntil(() => SnakeThroughBlocksPlayer.IsRunning);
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

            // The new best is kept, and the game over says which best it shows: the one before this run.
            Assert.Equal("Previous best: 5", Snake.Screens._HighScoreTextOver.Text);

            // The way on from the game over says where it goes: a run waits for its start button.
            Assert.False(game.Shows("Play again"));
            game.Tap("Menu").ExpectScene("Snake").Wait(0.5f).Expect("StartBtn").Tap("BackBtn").ExpectScene("Mainmenu");
        });
    /// <summary>The back arrow stays on screen in a run, and leaving throws the run away; so it asks first.</summary>
    [Fact]
    public void The_back_arrow_in_a_run_asks_before_giving_it_up_and_staying_goes_on_from_where_it_was() =>
        Play.From("TemplatePack:Snake").Run(game =>
        {
            game.Wait(1).StartSnake().RunRows(2);
            Assert.True(Snake._Score > 0, "Nothing scored in two rows.");
            string Run() => RunStands.Describe(Snake.Head.Position, Snake._Score, Snake.Length);
            RunStands.AskAndStay(game, () => game.Tap("BackBtn"), Run);
            Assert.True(SnakeThroughBlocksPlayer.IsRunning);

            game.Tap("BackBtn").Tap("Give up").ExpectScene("Mainmenu");
        });

    /// <summary>
    /// The program's quit question lets go of a finger that steers; after staying, the snake goes on from where it was, not
    /// carried to where Stay was tapped, and waits for a new press rather than following the pointer of a button that went up
    /// under the question.
    /// </summary>
    [Fact]
    public void A_steering_finger_that_the_quit_question_let_go_of_steers_no_more_after_staying() =>
        Play.From("TemplatePack:Snake").Run(game =>
        {
            // Steered to the right, far from where the question's Stay is tapped.
            game.Wait(1).StartSnake();
            game.Press(new Vector2(540, 1200)).MoveTo(new Vector2(800, 1200), 0.3f);
            Assert.True(Snake._Touch);
            game.PressKey(Key.Escape).Expect("Stay");
            var x = Snake.Head.Position.X;
            game.Release().Tap("Stay").Step(2);
            Assert.False(SystemDialogs.IsAskingToQuit);
            Assert.Equal(x, Snake.Head.Position.X, 3);

            game.MoveTo(new Vector2(900, 1200), 0.3f);
            Assert.False(Snake._Touch);
            Assert.Equal(x, Snake.Head.Position.X, 3);

            // A new press steers again.
            game.Press(new Vector2(800, 1200)).MoveTo(new Vector2(600, 1200), 0.3f).Release();
            Assert.True(Snake.Head.Position.X < x - 0.1f, $"The head at {Snake.Head.Position.X} from {x}.");
        });
}
