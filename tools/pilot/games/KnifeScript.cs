/*
 * Tours the knife game's home, gift and shop, then plays through its stages up to a loss, a last
 * chance and a second loss. Prepare sets the coins, apples and unlocked knives that the shop
 * shows. KnifePlayer judges the moment of each throw; this script decides how many to land and
 * which stage to wait for.
 */
using Pastime.Arcade.Knife;

namespace Pastime.Pilot.Games;

public sealed class KnifeScript : GameScript
{
    public override string Scene => "KnifeHome";

    public override void Prepare()
    {
        Prefs.SetInt("Coin", 300);
        Prefs.SetInt(GameManager_RVK.PreferPlayerAppleCnt, 480);
        // Knives 1 to 7 count as unlocked from the start, so knife 11, shown in the shop, is not
        // among them.
        for (var index = 1; index <= 7; index++)
            Prefs.SetInt($"KnifeUnlock_{index}", 1);
    }

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("home");
        game.Tap("Gift").Wait(0.45f).Shot("gift").Wait(3);
        game.Tap("Shop").Tap("Knives/11").Wait(0.3f).Shot("shop");
        game.Tap("UnlockNow").Tap("UnlockRandom").Wait(6).Tap("Knives/11").Wait(0.5f).Shot("bought");
        game.Tap("UnlockRandom").Wait(0.5f).Shot("coins").Tap("ButtonNegative").Tap("CloseShop");

        game.Tap("Play").WaitForKnife().Wait(1).Shot("ready");
        game.HitApple().Wait(0.12f).Shot("apple");
        game.LandKnives(4).Wait(0.2f).Shot("broken");
        // Throws knives until the stage number is at least 4, then four more so that the wheel is
        // partly filled for the shot.
        game.ReachKnifeStage(4).LandKnives(4).Wait(0.05f).Shot("playing");
        game.ReachKnifeStage(5).Wait(0.6f).Shot("banner");
        game.LandKnives(5).Wait(0.3f).Shot("boss");
        game.ReachKnifeStage(6).Wait(0.6f).Shot("beaten");
        // HitKnife aims at a knife already in the wheel, so three are landed first.
        game.LandKnives(3).Wait(0.3f).Shot("blue").HitKnife().Wait(0.6f).Shot("result");
        game.Tap("LastChance").HitKnife().Wait(0.6f).Shot("final");
    }

    public override void Exercise(Driver game) =>
        game.Wait(1).Tap("Shop").Wait(2).Tap("CloseShop").Tap("Play").WaitForKnife().ReachKnifeStage(4);
}
