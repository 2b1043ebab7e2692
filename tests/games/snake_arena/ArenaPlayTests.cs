/*
 * Plays the snake arena as a player would, once in full and once with no videos to offer, and
 * reads the outcome from the static Items and GameManager. The long test goes from the hall
 * through shop, game, two deaths and a level, back to the hall, and then restarts to see what was
 * stored. Its steps build on each other: the coins of one pay for the next.
 */
using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.SnakeArena.Tests;

public sealed class ArenaPlayTests
{
    [Fact]
    public void A_player_from_the_girl_hall_cuts_eats_dies_twice_levels_up_shops_and_comes_back_upright()
    {
        var best = 0;
        Play.FromHall(Hall.Girl)
            .With(() => Prefs.SetInt("SnakeCurrentInterXp", 140))
            .Run(game =>
            {
                game.EnterGame(HallGames.SnakeArena).ExpectArenaMenu();
                Assert.True(Screen.Landscape);
                game.Tap("BoosterButton").Tap("BoosterWindow/Card/Ghost/Buy").Tap("BoosterWindow/Card/Close");
                // The player starts with one ghost booster and just enough coins for a second.
                Assert.Equal((2, 0), (Items.ghostBoosterCount, Items.coinCount));
                // The first wait of the free coins is for the rules to test: here it is over, as if the player had read for a minute.
                game.Find<MyAdsManager>().totalTime = 0;
                // Each round brings 25 coins, so four make the 100 that the skin below costs.
                for (var i = 0; i < 4; i++)
                    game.Tap("FreeCoin").Wait(0.2f).Tap("ConfirmCoins").Wait(0.3f);
                game.Tap("SkinButton").Wait(0.5f).Tap("BuyButton").Tap("CloseSkins");
                // The selected skin is stored as a number from 1, so 1 stands for skins[0].
                Assert.Equal((0, 1, 0), (Items.coinCount, Items.lastSelectedSkin, Items.lastSelectedSkinTypeIndex));

                game.Tap("Play").Wait(0.5f);
                Assert.Same(SkinManager.instance!.skins[0], GameManager.instance.myPlayer!.skin);
                game.CutASnake().EatRemains().Die().Wait(1);
                // The offer to resurrect opens before its close button does: a second after the
                // death there is no way to dismiss it yet.
                Assert.False(game.CanTap("CloseResurrection"));
                // Kept for the next check: the resurrected snake must carry the length reached
                // before its death as its maxScore.
                var record = GameManager.instance.finalLength;
                game.Wait(0.6f).Resurrect();
                Assert.Equal(record, GameManager.instance.myPlayer!.maxScore);
                game.Die().Wait(1.5f);
                Assert.False(game.CanTap("Accept"));
                best = Items.bestScore;
                Assert.True(best >= record);
                game.Tap("DoubleXpAccept").Wait(1.2f).Expect("CloseLevel");
                Assert.Equal(2, Items.currentXpLevel);
                game.Tap("CloseLevel").Tap("Statistics/Card/Close").Tap("Home").ExpectHall();
                Assert.False(Screen.Landscape);
                // With the scene gone, no field of the arena's namespace may be reported as dead,
                // which would mean a leftover of the game just closed.
                Assert.DoesNotContain(Surroundings.Now().Dead, field => field.StartsWith("Pastime.SnakeArena.", StringComparison.Ordinal));
            })
            .Restart(game =>
            {
                game.EnterGame(HallGames.SnakeArena).ExpectArenaMenu();
                // The values are compared with those seen before the restart. The two ghost
                // boosters are still there because none was used in the game.
                Assert.Equal((best, 2, 1, 2), (Items.bestScore, Items.currentXpLevel, Items.lastSelectedSkin, Items.ghostBoosterCount));
                Assert.Same(SkinManager.instance!.skins[0], SkinManager.instance.selectedSkin);
            });
    }

    [Fact]
    public void Without_videos_the_menu_offers_none_and_a_death_ends_the_game_at_once() =>
        Play.From("SnakeMain").With(() => MyAdsManager.Strategy = () => 0).Run(game =>
        {
            game.ExpectArenaMenu();
            Assert.False(game.CanTap("FreeCoin") || game.CanTap("BiggerStart"));
            game.Tap("BoosterButton").Wait(0.3f);
            Assert.False(game.CanTap("BoosterWindow/Card/Ghost/Video"));
            Assert.True(game.CanTap("BoosterWindow/Card/Ghost/Buy"));
            // One frame is enough: with no video to pay for a resurrection, the game is over
            // without the popup opening first.
            game.Tap("BoosterWindow/Card/Close").Tap("Play").Wait(0.5f).Die().Step(1);
            Assert.Equal(GameState.GameOver, GameManager.instance.gameState);
            Assert.False(GameManager.instance.resurgencePopUp.Active);
        });
}
