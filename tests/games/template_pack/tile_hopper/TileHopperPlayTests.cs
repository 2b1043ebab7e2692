/*
 * Plays the tile hopper in its own scene, mostly through the pilot's hops and misses, and reads
 * the ball script's public state to check what the screen alone would not tell. Two tests reach
 * further in: one replaces the random draw and lays tiles by hand, the other looks at the tiles
 * while the hops go on. The last ones cover the bouncing title, the stored sound switch and the
 * bounce at different frame rates.
 */
using Pastime.Pilot.Games;

namespace Pastime.TemplatePack.TileHopper.Tests;

public sealed class TileHopperPlayTests
{
    [Fact]
    public void Thirty_tiles_hopped_shrink_them_and_a_miss_keeps_the_best_and_retry_counts() =>
        Play.From("TemplatePack:game2").With(() => Prefs.SetInt(HopperKeys.HighScore, 3)).Run(game =>
        {
            game.Wait(0.5f).Expect("turnback").StartHopping().HopTiles(30);
            var ball = TileHopperPlayer.Ball!;
            Assert.Equal(30, ball.scoreInt);
            Assert.Equal(30, Prefs.GetInt(HopperKeys.Score));
            Assert.InRange(ball.spawnScale, 0.45f, 0.66f);
            // Tiles still to be landed on carry the Splash tag, and three of them must stand
            // however far the run has come.
            Assert.Equal(3, ball.spawnedObje.Count(tile => tile.IsAlive() && tile.Tag == HopperTags.Splash));

            game.Miss().Expect("retry");
            Assert.Equal(30, Prefs.GetInt(HopperKeys.HighScore));
            game.Tap("retry").ExpectScene("game2").Wait(0.5f);
            // Retry reloads the scene, so the count has to be read from Prefs and not from the old
            // ball.
            Assert.Equal(1, Prefs.GetInt(HopperKeys.Ads));
            Assert.False(TileHopperPlayer.IsOver);

            game.Tap("lamp").ExpectScene("game2").Wait(0.5f);
            Assert.Equal(1, Prefs.GetInt(HopperKeys.Lamp));
            Assert.Equal(Color.Black, Scenes.FindComponent<Camera>()!.Background);
            game.Tap("turnback").ExpectScene("Mainmenu");
        });

    [Fact]
    public void Tiles_never_lead_straight_back_and_stop_shrinking_before_they_vanish() =>
        Play.From("TemplatePack:game2").Run(game =>
        {
            game.Wait(0.5f).StartHopping();
            var ball = TileHopperPlayer.Ball!;
            var names = new Queue<int>([1, 1, 3]);
            // Replaces chance: a draw below 4 is the direction and takes 1, 1, 3 from the queue,
            // then 0; other draws give their lowest value.
            ball.Draw = (low, high) => high == 4 ? names.Count > 0 ? names.Dequeue() : 0 : low;
            // The rule depends on the tile before, so the last one is given a known direction.
            ball.spawnedObje[^1].Name = "forward";

            // The drawn "back", "back", "left" after a tile facing forward.
            for (var i = 0; i < 3; i++)
            {
                // LayTile goes by the direction already in this field, so it is drawn before each
                // call.
                ball.random = ball.Draw(0, 4);
                ball.LayTile();
            }

            // A back after a forward comes out as forward, twice here, while the left is a turn
            // and stays.
            Assert.Equal(["forward", "forward", "left"], ball.spawnedObje.TakeLast(3).Select(tile => tile.Name));
            // Enough tiles to reach the smallest size and go on well past it, where the scale must
            // hold still.
            for (var i = 0; i < 200; i++)
                ball.LayTile();
            Assert.Equal(playerScript.SmallestTile, ball.spawnScale, 0.001f);
            Assert.True(ball.minRan > 0);
            Assert.Equal(ball.spawnScale, ball.spawnedObje[^1].Scale.X, 0.001f);
        });

    /// <summary>
    /// Four turns that close a square lay a tile where the tile landed on one hop before still stands out its second. The spent
    /// tile shrinks away after its squash, so the two are never drawn at full size in one place.
    /// </summary>
    [Fact]
    public void A_tile_laid_where_a_spent_tile_still_stands_is_not_drawn_over_it() =>
        Play.From("TemplatePack:game2").Run(game =>
        {
            game.Wait(0.5f).StartHopping();
            var ball = TileHopperPlayer.Ball!;
            // A set, because the same pair is met again on later checks and each laid tile should
            // count once.
            var laidOver = new HashSet<Node>();
            game.HopTiles(60, () =>
            {
                var tiles = ball.spawnedObje.Where(tile => tile.IsAlive()).ToList();
                foreach (var spent in tiles.Where(tile => tile.Tag == HopperTags.Destroy))
                {
                    foreach (var laid in tiles.Where(tile => tile.Tag == HopperTags.Splash))
                    {
                        // Two squares overlap when their centres are closer than half the sum of
                        // their sides on both axes: sides of 1 and 0.8 give a reach of 0.9.
                        var reach = (spent.Scale.X + laid.Scale.X) / 2;
                        if (MathF.Abs(spent.Position.X - laid.Position.X) >= reach || MathF.Abs(spent.Position.Z - laid.Position.Z) >= reach)
                            continue;
                        laidOver.Add(laid);
                        // The node's scale is the tile's place on the ground; the Look child
                        // carries the size that grows and shrinks.
                        var (spentSize, laidSize) = (spent["Look"].Scale.X, laid["Look"].Scale.X);
                        // A tile still growing may share the place with a larger spent one; the
                        // limit applies once it is nearly full size.
                        if (laidSize >= 0.95f)
                            Assert.True(spentSize <= 0.8f, $"Tile {laid.Name} at {laidSize:F2} over a spent tile at {spentSize:F2}, {ball.scoreInt} tiles in.");
                    }
                }
            });
            // Without enough overlaps the check above would pass having tested nothing.
            Assert.True(laidOver.Count >= 2, $"Only {laidOver.Count} tiles were laid over a spent one.");
        });

    [Fact]
    public void The_title_drops_and_settles_after_one_bounce_and_the_hint_blinks_until_the_run_starts() =>
        Play.From("TemplatePack:game2").Run(game =>
        {
            var title = Scenes.FindNode("mainMenu/Title")!;
            var drop = title.Get<Balls.BouncingEffect>();
            var lowest = float.MaxValue;
            var hintHidden = false;
            for (var frame = 0; frame < 150; frame++)
            {
                game.Step();
                lowest = MathF.Min(lowest, title.Rect.Offset.Y);
                // Remembers a single hidden frame, as the hint may be visible again when the loop
                // ends.
                hintHidden |= Scenes.FindNode("backgame/Hint")!.Get<Label>().Alpha == 0;
            }

            Assert.True(drop.IsDone);
            Assert.InRange(drop.bounceValue, 0.84f, 0.85f);

            // From 120 towards -420: the lowest point comes at about 0.915 of the way, the rest at the last step not short of 0.85.
            Assert.InRange(lowest, -381, -368);
            // The way is 540 units long, and 0.85 of it is 459, which puts the rest near 120 - 459
            // = -339.
            Assert.InRange(title.Rect.Offset.Y, -346, -336);
            Assert.True(hintHidden);
        });

    [Fact]
    public void A_sound_switch_left_under_the_shared_key_by_an_earlier_version_does_not_mute_the_hopper() =>
        Play.From("TemplatePack:game2").With(() => Prefs.SetInt(HopperKeys.Sound, 1)).Run(game =>
        {
            game.Wait(0.5f).StartHopping().HopTiles(2);
            Assert.False(Scenes.FindComponent<UI>()!.Speaker.Mute);
            // The old switch is deleted, not just passed over.
            Assert.False(Prefs.HasKey(HopperKeys.Sound));
        });

    /// <summary>
    /// The second rate cuts the same bounce into steps an eighth as long, and both must come to
    /// rest within the same 12 units.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(480)]
    public void A_dropped_element_turns_and_settles_at_any_frame_rate(int frameRate) =>
        Play.From("TemplatePack:game2").Run(game =>
        {
            Time.FrameRate = frameRate;
            var drop = new Balls.BouncingEffect();
            var element = Ui.Image("Drop", Color.White).Size(100).With(drop).Spawn(Scenes.FindNode(PackScenes.Canvas));
            game.WaitUntil(() => drop.IsDone, 5);
            Assert.InRange(element.Rect.Offset.Y, -372, -360);
        });
}
