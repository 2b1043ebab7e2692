/*
 * Plays the knife game from the hall through its stages, revives, shop and timed gift. The helpers
 * throw knives, while score, apples and the chosen knife are read from the static members of
 * GameManager_RVK. Coins and unlocked knives lie in Prefs, which lets the shop test quit during a
 * purchase and look at the result after a restart.
 */
using Pastime.App;
using Pastime.Pilot.Games;
using static Pastime.Arcade.Knife.GameManager_RVK;

namespace Pastime.Arcade.Knife.Tests;

public sealed class KnifePlayTests
{
    private static GamePlayManager Manager => GamePlayManager.instance;

    /// <summary>
    /// The first knife is owned from the start and has no flag to count; the other eleven are each
    /// marked with 1.
    /// </summary>
    private static int Owned => 1 + Enumerable.Range(1, 11).Count(index => Prefs.GetInt($"KnifeUnlock_{index}") == 1);

    [Fact]
    public void A_run_beats_the_boss_is_revived_in_all_three_ways_and_keeps_its_best() => Play.FromHall(Hall.Mini)
        .With(() => Prefs.SetInt("Coin", 50))
        .Run(game =>
        {
            game.EnterGame(HallGames.Knife).Tap("Play").WaitForKnife().ReachKnifeStage(5).ExpectText("Boss fight!").ExpectText("Boss : ");
            Assert.Equal(25, score);
            game.ReachKnifeStage(6).ExpectText("Boss beaten!").LandKnives(1);
            var before = score;

            // Once while the lost knife is still fading, and once after it has gone.
            game.HitKnife().Tap("btn_revive").WaitForKnife();
            // This revive costs 40 of the 50 coins. The 10 left cannot pay for another, which is
            // why the next attempt is refused.
            game.HitKnife().Wait(3).Tap("ButtonRelive").ExpectText("40(50)").Tap("ButtonPositive").WaitForKnife();
            // The score is kept, and a single knife waits at the spawn point: a revive during the
            // fade must not leave a second one there.
            Assert.Equal((before, 2, 1), (score, Manager.totalSpawnKnife, Manager.KnifeSpawnPoint.Children.Count));

            game.HitKnife().Tap("ButtonRelive").Tap("ButtonPositive").ExpectText("Lack of gold").Tap("ButtonConfirm");
            game.Tap("LastChance").LandKnives(1).HitKnife().ExpectText("Stage 6").ExpectText("New best!");
            // Both ways have been used in this run, so neither may be offered again.
            Assert.False(game.CanTap("btn_revive") || game.CanTap("LastChance"));
            Assert.Equal((before + 1, 10), (HighScore, Prefs.GetInt("Coin")));

            game.Tap("btn_continegame").ExpectText("Level 1").LandKnives(1).HitKnife();
            ReliveData.isRelive = true;
            // After 9 seconds the game scene must still be up, and then it goes home with no tap.
            game.Tap("btn_revive").HitKnife().Wait(9).ExpectScene("KnifeGame", patience: 0).ExpectScene("KnifeHome");
            // The short second run must not lower the best.
            game.ExpectText($"Best {before + 1}").Tap("Leave").ExpectHall();
        });

    [Fact]
    public void The_shop_charges_once_for_each_knife_and_the_gift_waits_eight_hours() => Play.FromHall(Hall.Girl)
        .With(() =>
        {
            Prefs.SetInt("Coin", 260);
            Prefs.SetInt(PreferPlayerAppleCnt, 500);
            // There are twelve knives, so 99 is out of range and must be read as the first. The
            // bonus time below is no date, and the gift must still be on offer.
            Prefs.SetInt(PreferSelectedKnifeIdex, 99);
            Prefs.SetString("LastBonusTime", "rubbish");
        })
        .Run(game =>
        {
            game.EnterGame(HallGames.Knife).Tap("Shop").ExpectText("1/12").Tap("Knives/3");
            Assert.Equal(0, SelectedKnifeIndex);
            // The second tap on the random unlock falls in the shuffle of the first and buys
            // nothing: the first knife, the chosen one and one drawn make three.
            game.Tap("UnlockNow").Tap("UnlockRandom").Tap("UnlockRandom").Wait(6).ExpectText("3/12");
            Assert.Equal(0, GameManager_RVK.Apple);

            // The last digit is left open because a few seconds may pass before the text is read.
            game.Tap("CloseShop").Tap("Gift").ExpectText("07:59:5");
            Assert.InRange(GameManager_RVK.Apple, 40, 69);

            // Quits in the middle of a shuffle that is already paid for.
            game.Tap("Shop").Tap("UnlockRandom").Tap("ButtonPositive").Wait(1);
        })
        .Restart(game =>
        {
            // The knife paid for before the quit is there as the fourth, and its price of 250 was
            // taken once from the 260 coins.
            Assert.Equal((4, 10), (Owned, Prefs.GetInt("Coin")));
            game.EnterGame(HallGames.Knife).ExpectText("07:5").AdvanceClock(8.1).ExpectText("Free gift!");
            game.Tap("Shop").Tap("UnlockRandom").ExpectText("No enough apple").Tap("ButtonConfirm");
            game.Tap("Knives/0").Tap("Knives/3").Tap("Knives/3").Tap("Play").WaitForKnife();
            Assert.Contains("cleaver", Manager.currentKnife!.Sprite.Sprite!.Name);

            var apples = GameManager_RVK.Apple;
            game.HitApple();
            // An apple hit by a knife gives one apple and one point.
            Assert.Equal((apples + 1, 1), (GameManager_RVK.Apple, score));
        });

    /// <summary>
    /// Each stage has to be completed to get to the next, so arriving at 27 shows that the wheels
    /// before it have room for their knives.
    /// </summary>
    [Fact]
    public void Every_wheel_can_be_filled() => Play.From("KnifeGame").Run(game => game.ReachKnifeStage(27));
}
