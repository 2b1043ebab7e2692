using Pastime.Pilot.Games;

namespace Pastime.TemplatePack.Balls.Tests;

public sealed class BallsAndBricksPlayTests
{
    private const string Scene = "TemplatePack:Ball";

    [Fact]
    public void Ten_rows_then_one_revive_that_clears_three_rows_and_a_second_loss_ends_the_game_with_its_hits_kept() =>
        Play.From(Scene).Run(game =>
        {
            game.Wait(0.5f).Tap("PlayButton").PlayRows(10, revive: false);
            game.Lose().Expect("CoinRelife");
            var rows = RowsManager.instance.rows.Count;
            var hits = BGameOverGUI.ScoreIndex;
            Assert.True(hits > 0);
            game.Tap("CoinRelife");
            Assert.Equal(Math.Max(rows - 3, 0), RowsManager.instance.rows.Count);
            Assert.Equal(BGameManager.GameState.game, BGameManager.instance.gameState);
            Assert.Equal(hits, BGameOverGUI.ScoreIndex);

            game.PlayRows(10);
            Assert.True(BallsAndBricksPlayer.Rows >= 10, $"{BallsAndBricksPlayer.Rows} rows");
            game.Lose().Expect("Restart");
            Assert.False(BallsAndBricksPlayer.ChanceOffered);
            var total = Prefs.GetInt(BGameOverGUI.ScoreKey);
            Assert.True(total >= hits);

            // Another brick that reaches the line in a later frame keeps the hits.
            var line = Scenes.AllComponents<BGameOverBound>().Single();
            line.OnTriggerEnter(Scenes.AllComponents<Brick>().First().Node.Get<Collider>());
            game.Step();
            Assert.Equal(total, Prefs.GetInt(BGameOverGUI.ScoreKey));
            Assert.Equal(total, Prefs.GetInt(BGameOverGUI.HighScoreKey));
            Assert.Equal(0, BGameOverGUI.ScoreIndex);
            Assert.True(Prefs.GetInt(ScoreHandler.highScorePrefsName) >= 10);
        });

    [Fact]
    public void A_game_left_from_pause_adds_none_of_its_hits_to_the_next_and_escape_goes_back_to_the_hall() =>
        Play.From(Scene).Run(game =>
        {
            game.Wait(0.5f).Tap("PlayButton").PlayRows(3);
            Assert.True(BGameOverGUI.ScoreIndex > 0);

            game.Tap("PauseButton");
            Assert.Equal(0, Time.Scale);
            game.Tap("Home").Tap("PlayButton");
            Assert.Equal((0, 1f), (BGameOverGUI.ScoreIndex, Time.Scale));
            Assert.True(RowsManager.instance.rows.Count <= 1);

            game.Tap("PauseButton").PressKey(Key.Escape).ExpectScene("Mainmenu");
            Assert.Equal(1f, Time.Scale);
            game.Wait(0.3f);
            Assert.Null(Scenes.FindNode("ConfirmDialog"));
        });

    [Fact]
    public void The_rows_follow_the_draw_table_and_fill_cells_sized_to_the_field() =>
        Play.From(Scene).Run(game =>
        {
            game.Wait(0.3f);
            var generator = RowsGenerator.instance;
            Assert.Equal(
                [RowsGenerator.RowObjectType.empty, RowsGenerator.RowObjectType.brick, RowsGenerator.RowObjectType.halfBrick,
                    RowsGenerator.RowObjectType.plusBonus, RowsGenerator.RowObjectType.horizontalBouns, RowsGenerator.RowObjectType.verticalBonus,
                    RowsGenerator.RowObjectType.bounceBonus, RowsGenerator.RowObjectType.bounceBonus, RowsGenerator.RowObjectType.coinBonus],
                new[] { 35, 36, 66, 80, 88, 93, 95, 97, 98 }.Select(generator.TypeOf));
            Assert.Equal(1.4f, generator.brickSideSize(), 0.001f);

            // Every slot a brick: seven cells 1.45 apart from 0.75 inside the left wall, and the first row's bricks at life 1.
            generator.Draw = (_, _) => 40;
            game.Tap("PlayButton").Wait(0.5f);
            var bricks = RowsManager.instance.rows[0].rowObjects.Select(item => item.Node.Position.X).ToArray();
            Assert.Equal(7, bricks.Length);
            Assert.Equal(-5.1f + 0.75f, bricks[0], 0.001f);
            Assert.Equal(1.45f, bricks[1] - bricks[0], 0.001f);
            Assert.All(Scenes.AllComponents<Brick>(), brick => Assert.Equal(1, brick.life));

            // A turn that begins while the rows still move takes them one cell further, and they come to rest.
            var row = RowsManager.instance.rows[0];
            game.WaitUntil(() => !row.isScrollingDown);
            var from = row.Node.Position.Y;
            RowsManager.instance.StartRoutine(row.MoveDown());
            game.Wait(0.3f);
            RowsManager.instance.StartRoutine(row.MoveDown());
            game.Wait(2.5f);
            Assert.False(row.isScrollingDown);
            Assert.Equal(from - 2.9f, row.Node.Position.Y, 0.001f);
        });

    [Fact]
    public void A_ball_bought_with_coins_stays_bought_and_worn_after_a_restart() =>
        Play.From(Scene).With(() => Prefs.SetInt(ScoreHandler.specialPointsPrefsName, 70))
            .Run(game =>
            {
                game.Wait(0.5f).Tap("ShopButton").Wait(0.5f);
                game.Drag(new Vector2(700, 960), new Vector2(620, 960), 0.3f).Wait(1.5f);
                Assert.Equal("BallBeach", BShopHandler.instance.selectedItem!.Node.Name);
                game.Tap("Unlock").Tap("Play").Expect("PlayButton");
                Assert.Equal(50, ScoreHandler.instance.specialPoints);
            })
            .Restart(game =>
            {
                game.Wait(0.5f);
                Assert.Equal(50, Prefs.GetInt(ScoreHandler.specialPointsPrefsName));
                Assert.Equal("BallBeach", BShopHandler.instance.shopItemToUse!.Node.Name);
                Assert.True(BShopHandler.instance.shopItems[1].unlocked);
                Assert.False(BShopHandler.instance.shopItems[2].unlocked);
                Assert.Equal("BallBeach", Scenes.FindNode("MainBall")!.FindInChildren<BallSprite>()!.Node.Name);
            });
}
