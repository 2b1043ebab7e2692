/*
 * Plays the balls and bricks scene through taps, drags and key presses, then checks what the game
 * holds against what it shows. Play.From names the scene, With sets stored values the run begins
 * with, and Run hands the test a driver whose calls chain in playing order. State is read from the
 * game's own singletons, such as RowsManager.instance, from the static ScoreIndex and from Prefs.
 * A few tests reach past the controls, setting a ball count or a draw by hand, to get cases that
 * play would seldom give.
 */
using Pastime.Pilot.Games;

namespace Pastime.TemplatePack.Balls.Tests;

public sealed class BallsAndBricksPlayTests
{
    private const string Scene = "TemplatePack:Ball";

    /// <summary>
    /// The order matters here: the revive is used up by the first loss, so the second one must lead
    /// to Restart. Hits have to survive the revive, and are moved to the stored score only when the
    /// game is really over.
    /// </summary>
    [Fact]
    public void Ten_rows_then_one_revive_that_clears_three_rows_and_a_second_loss_ends_the_game_with_its_hits_kept() =>
        Play.From(Scene).With(() => Prefs.SetInt("Coin", 25)).Run(game =>
        {
            game.Wait(0.5f).Tap("PlayButton").PlayRows(10, revive: false);
            game.Lose().Expect("CoinRelife");
            // The offer shows the pack's coins, not the game's own.
            Assert.True(game.Shows("25"), "the pack's 25 coins on the one more chance screen");
            // Counted after the loss but before the revive, because the revive itself removes
            // rows. With 8 rows standing 5 must remain, and with 2 the Math.Max keeps the
            // expectation at 0 rather than -1.
            var rows = RowsManager.instance.rows.Count;
            var hits = BGameOverGUI.ScoreIndex;
            // Without a hit on the counter, the later check that the revive keeps the hits would
            // pass on a counter that had been reset to 0.
            Assert.True(hits > 0);
            game.Tap("CoinRelife");
            Assert.Equal(Math.Max(rows - 3, 0), RowsManager.instance.rows.Count);
            Assert.Equal(BGameManager.GameState.game, BGameManager.instance.gameState);
            Assert.Equal(hits, BGameOverGUI.ScoreIndex);

            game.PlayRows(10);
            Assert.True(BallsAndBricksPlayer.Rows >= 10, $"{BallsAndBricksPlayer.Rows} rows");
            game.Lose().Expect("Restart");
            Assert.False(BallsAndBricksPlayer.ChanceOffered);
            // Play after the revive adds to the same counter, so the stored total can only equal
            // or exceed the hits held at the first loss.
            var total = Prefs.GetInt(BGameOverGUI.ScoreKey);
            Assert.True(total >= hits);

            // Another brick that reaches the line in a later frame keeps the hits.
            var line = Scenes.AllComponents<BGameOverBound>().Single();
            // The trigger is called by hand, since the game is already over. ScoreIndex is 0 by
            // now, so a second save would overwrite the stored total with 0, which the next checks
            // would show.
            line.OnTriggerEnter(Scenes.AllComponents<Brick>().First().Node.Get<Collider>());
            game.Step();
            Assert.Equal(total, Prefs.GetInt(BGameOverGUI.ScoreKey));
            Assert.Equal(total, Prefs.GetInt(BGameOverGUI.HighScoreKey));
            Assert.Equal(0, BGameOverGUI.ScoreIndex);
            Assert.True(Prefs.GetInt(ScoreHandler.highScorePrefsName) >= 10);
        });

    /// <summary>
    /// The best starts at 1, so a first game with more hits has to replace it. The test then leaves
    /// one game by the Home button and a shorter one by Escape, both while paused, and checks the
    /// last score and the best separately.
    /// </summary>
    [Fact]
    public void A_game_left_from_pause_or_by_escape_counts_for_the_best_and_adds_none_of_its_hits_to_the_next() =>
        Play.From(Scene).With(() => Prefs.SetInt(BGameOverGUI.HighScoreKey, 1)).Run(game =>
        {
            game.Wait(0.5f).Tap("PlayButton").PlayRows(3);
            var hits = BGameOverGUI.ScoreIndex;
            Assert.True(hits > 1);

            game.Tap("PauseButton");
            Assert.Equal(0, Time.Scale);
            game.Tap("Home").Expect($"Best: {hits}");
            // Leaving by Home writes the hits as last score and as best, since they beat the
            // stored 1.
            Assert.Equal((hits, hits), (Prefs.GetInt(BGameOverGUI.HighScoreKey), Prefs.GetInt(BGameOverGUI.ScoreKey)));
            game.Tap("PlayButton");
            // Pausing set the time scale to 0, so a new game has to bring it back to 1 as well as
            // clear the hits.
            Assert.Equal((0, 1f), (BGameOverGUI.ScoreIndex, Time.Scale));
            Assert.True(RowsManager.instance.rows.Count <= 1);

            // A shorter game left by the back key is its last score, and leaves the best as it was.
            game.Wait(0.5f).Volley();
            var fewer = BGameOverGUI.ScoreIndex;
            // InRange includes both ends, so the second game has at least one hit and strictly
            // fewer than the first. Only then does an unchanged best differ from the last score.
            Assert.InRange(fewer, 1, hits - 1);
            game.Tap("PauseButton").PressKey(Key.Escape).ExpectScene("Mainmenu");
            Assert.Equal((hits, fewer, 0), (Prefs.GetInt(BGameOverGUI.HighScoreKey), Prefs.GetInt(BGameOverGUI.ScoreKey), BGameOverGUI.ScoreIndex));
            Assert.Equal(1f, Time.Scale);
            // A question opened by the same key press would need a moment to appear, so the scene
            // runs on before the dialog is looked for.
            game.Wait(0.3f);
            Assert.Null(Scenes.FindNode("ConfirmDialog"));
        });

    /// <summary>
    /// Each case moves slowly first and then jumps within one frame, to show that a jump past the
    /// limit is dropped and not clamped. The shots are checked too, because an aim beyond the limit
    /// could send balls sideways or down.
    /// </summary>
    [Fact]
    public void However_far_the_pointer_moves_in_one_frame_the_aim_stays_within_its_limit_and_the_volley_flies_up() =>
        Play.From(Scene).Run(game =>
        {
            game.Wait(0.5f).Tap("PlayButton").Wait(1);
            var pointer = Pointer.instance;
            // A slow move sideways, then one in a single frame; the aim that results, left positive.
            foreach (var (slow, sudden, turned) in new[] { (-10f, 0f, 3f), (0f, 535f, 0f), (0f, -535f, 0f), (250f, 285f, -75f), (-250f, -285f, 75f) })
            {
                // The volley of the case before must be home and the rows at rest, or the press
                // would not begin a new aim. The wait is limited to 20.
                game.WaitUntil(() => !BallsAndBricksPlayer.InFlight && !RowsManager.instance.rows.Any(row => row.isScrollingDown), 20);
                game.Press(new Vector2(540, 1150)).MoveTo(new Vector2(540, 830), 0.3f);
                game.MoveTo(new Vector2(540 + slow, 830), 0.3f).MoveTo(new Vector2(540 + slow + sudden, 830));
                // DeltaAngle gives the signed turn from 0, so an angle held as 285 reads as -75
                // and can be compared with the table.
                var aim = Maths.DeltaAngle(0, pointer.Node.Angles.Z);
                Assert.True(MathF.Abs(aim - turned) < 0.05f, $"{slow} then {sudden} pixels aimed at {aim}");

                game.Release().Step(3);
                // Only balls under the container count as shot; a BallJump with another parent is
                // left out.
                var balls = Scenes.AllComponents<BallJump>().Where(ball => ball.Node.Parent == BallsContainer.instance.Node).ToArray();
                // Assert.All passes on an empty array, so this check keeps a volley that never
                // left from counting as a good one.
                Assert.NotEmpty(balls);
                Assert.All(balls, ball => Assert.True(ball.rigidBody.Velocity.Y > 0, $"{slow} then {sudden} pixels shot at {ball.rigidBody.Velocity}"));
            }
        });

    /// <summary>
    /// Three turns are played because a fold that started from an already shrunken scale would show
    /// only from the second turn on. The count is compared with its own originalScale, and its text
    /// with the balls now held.
    /// </summary>
    [Fact]
    public void The_ball_count_folds_away_after_the_last_ball_leaves_and_stands_whole_again_while_the_next_aim_waits() =>
        Play.From(Scene).Run(game =>
        {
            game.Wait(0.5f).Tap("PlayButton").Wait(1);
            var count = Scenes.FindNode("Character/BallsText")!.Get<AvailableBallsText>();
            for (var turn = 0; turn < 3; turn++)
            {
                game.Volley();
                Assert.False(BallsAndBricksPlayer.InFlight);
                game.Wait(3);
                Assert.Equal(count.originalScale, count.Node.Scale);
                Assert.Equal("x" + ShootHandler.instance.ammos, count.text.Text);
            }
        });

    /// <summary>
    /// Checks the text's real edges in world units, first after played volleys and then at
    /// positions and ball counts set by hand. The local Holds does the measuring for both.
    /// </summary>
    [Fact]
    public void The_ball_count_stands_inside_the_walls_and_clear_of_the_ball_wherever_the_balls_come_home() =>
        Play.From(Scene).Run(game =>
        {
            game.Wait(0.5f).Tap("PlayButton").Wait(1);
            var count = Scenes.FindNode("Character/BallsText")!.Get<WorldText>();
            var bounds = BGameBounds.instance;
            // A wall's position is its centre, so half its width is added on the left and taken
            // off on the right to get the inner faces.
            var (left, right) = (bounds.leftBound.Position.X + (bounds.leftBoundSize().Size.X / 2), bounds.rightBound.Position.X - (bounds.rightBoundSize().Size.X / 2));
            var ball = Scenes.FindNode("MainBall")!.Get<CircleCollider2D>("Ball/Body");
            void Holds(string where)
            {
                var area = count.Area;
                // The text's area is in its own units; the node's world scale divided by the
                // pixels per unit turns it into world units, so the edges can be compared with
                // walls and ball.
                var scale = count.Node.WorldScale.X / Sprite.PixelsPerUnit;
                var (from, to) = (count.Node.Position.X + (area.X * scale), count.Node.Position.X + ((area.X + area.Width) * scale));
                // The place comes from the character and only the radius from the ball's collider,
                // whose bounds are one diameter wide.
                var (at, radius) = (Character.instance.Node.Position.X, ball.Bounds.Size.X / 2);
                Assert.True(from >= left && to <= right, $"{count.Text} at {from:0.00} to {to:0.00} between walls at {left} and {right}, {where}");
                // The text may stand on either side of the ball, so it is enough that its right
                // edge is left of the ball or its left edge right of it.
                Assert.True(to <= at - radius || from >= at + radius, $"{count.Text} at {from:0.00} to {to:0.00} over the ball at {at:0.00}, {where}");
            }

            for (var turn = 0; turn < 3; turn++)
            {
                game.Volley().Wait(2);
                Holds($"after volley {turn}");
            }

            // The balls come home where the first of them drops, which can be against either wall, and the count can grow long.
            foreach (var (x, balls) in new[] { (right - 0.18f, 1), (right - 0.18f, 120), (left + 0.18f, 120), (0f, 7), (right - 1.2f, 45) })
            {
                // Only X is replaced, so the pointer keeps its height and depth.
                Pointer.instance.Node.Position = Pointer.instance.Node.Position with { X = x };
                ShootHandler.instance.ammos = balls;
                game.Step(2);
                Holds($"at rest at {x:0.00}");
            }
        });

    /// <summary>
    /// Covers the draw table, the cell sizes and the downward move. Replacing the generator's Draw
    /// before the game starts makes the first row predictable.
    /// </summary>
    [Fact]
    public void The_rows_follow_the_draw_table_and_fill_cells_sized_to_the_field() =>
        Play.From(Scene).Run(game =>
        {
            game.Wait(0.3f);
            var generator = RowsGenerator.instance;
            // The draws sit on or near the borders between kinds: 35 is still empty and 36 already
            // a brick. Both 95 and 97 give the bounce bonus, and 98 gives the coin.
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
            // The left wall's inner face is at -5.1, so the first centre is at -4.35. Half a brick
            // is 0.7, which leaves a gap of 0.05 to the wall, and the same 0.05 lies between
            // bricks: 1.45 less 1.4.
            Assert.Equal(-5.1f + 0.75f, bricks[0], 0.001f);
            Assert.Equal(1.45f, bricks[1] - bricks[0], 0.001f);
            Assert.All(Scenes.AllComponents<Brick>(), brick => Assert.Equal(1, brick.life));

            // A turn that begins while the rows still move takes them one cell further, and they come to rest.
            var row = RowsManager.instance.rows[0];
            // The start height is read only once the row rests, or the distance measured below
            // would include part of an earlier move.
            game.WaitUntil(() => !row.isScrollingDown);
            var from = row.Node.Position.Y;
            RowsManager.instance.StartRoutine(row.MoveDown());
            game.Wait(0.3f);
            // This starts 0.3 after the first move, while that one still runs. Two cells of 1.45
            // make the 2.9 expected below, so neither move may be lost or cut short.
            RowsManager.instance.StartRoutine(row.MoveDown());
            game.Wait(2.5f);
            Assert.False(row.isScrollingDown);
            Assert.Equal(from - 2.9f, row.Node.Position.Y, 0.001f);
        });

    /// <summary>
    /// The drag brings up a ball that costs 20, as the purchase test shows by going from 70 coins
    /// to 50, so 10 coins are too few. Neither the lock nor the coins may change.
    /// </summary>
    [Fact]
    public void A_ball_that_costs_more_than_the_coins_held_is_refused_aloud_in_the_players_language() =>
        Play.From(Scene).With(() => Prefs.SetInt(ScoreHandler.specialPointsPrefsName, 10)).Run(game =>
        {
            game.Wait(0.5f).Tap("ShopButton").Wait(0.5f);
            game.Drag(new Vector2(700, 960), new Vector2(620, 960), 0.3f).Wait(1.5f);
            game.Tap("Unlock").Expect("Not enough coins");
            Assert.False(BShopHandler.instance.selectedItem!.unlocked);
            Assert.Equal(10, Prefs.GetInt(ScoreHandler.specialPointsPrefsName));

            // The first message has to be gone before the next tap, or a leftover could be taken
            // for a new refusal.
            game.Wait(3);
            Assert.False(game.Shows("Not enough coins"));
            Localization.Language = Localization.Chinese;
            game.Tap("Unlock").Expect("金币不足");

            // The other games' refusals have their words too.
            var bridge = PackScenes.BridgeOf(BShopHandler.instance.Node)!;
            Localization.Language = Localization.English;
            // The first two refusals differ only in the exclamation mark, plain or full width, and
            // both must find the same English words.
            foreach (var (refusal, said) in new[] { ("金币不足!", "Not enough coins!"), ("金币不足！", "Not enough coins!"), ("钻石不足", "Not enough to buy this") })
            {
                bridge.CallShowToast(refusal);
                game.Expect(said);
            }
        });

    /// <summary>
    /// Restart begins a second run on the values stored by the first, so what it finds must come
    /// from Prefs. The price is 20, taken from 70.
    /// </summary>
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
                // The next ball is still locked, so the purchase opened just the one that was
                // chosen.
                Assert.False(BShopHandler.instance.shopItems[2].unlocked);
                Assert.Equal("BallBeach", Scenes.FindNode("MainBall")!.FindInChildren<BallSprite>()!.Node.Name);
            });
}
