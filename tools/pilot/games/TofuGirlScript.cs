/*
 * Tours the tofu girl's menus, stages, store and runs, with the jumps timed by TofuGirlPlayer.
 * Prepare sets up the coins and the egg that the tour meets. Tour is one long chain through the
 * menus, and its taps count on each page being closed again before the next is opened. Dialogs
 * that may or may not come up are handled with TapIfShown or ClearTofuMenu. Exercise clears the
 * menu and lands fifteen pieces.
 */
using Pastime.Core;
using Pastime.GirlHall.Tofu;

namespace Pastime.Pilot.Games;

public sealed class TofuGirlScript : GameScript
{
    public override string Scene => SceneName.TofuGirl;

    /// <summary>Coins to spend, and a pet egg that is hatching.</summary>
    public override void Prepare()
    {
        Account.SetCoin(500);
        // The time is in seconds: 3 * 3600 puts the unlock 10,800 seconds ahead, so the egg is
        // still hatching when the tour opens Pet2.
        TofuGirlData.showData.SetPetUnlockTime(2, Util.NowTimeInt() + 3 * 3600);
    }

    public override void Tour(Driver game)
    {
        game.Wait(1.5f).Shot("event-tip").Tap("TofuGIrlActDialog/Card/Close").Wait(0.6f).Shot("menu");
        game.Tap("Mode").Wait(0.4f).Tap("GravityStart").Wait(0.5f).Shot("gravity-locked").Tap("Ok").Tap("Mode");
        game.Tap("Column/Collection").Wait(0.8f).Shot("girls").Tap("Girl3").Wait(0.8f).Shot("girl-lock").Tap("Back");
        game.Tap("TofuTab").Wait(0.5f).Shot("tofus").Tap("Tofu2").Wait(0.8f).Shot("tofu-lock").Tap("Back");
        game.Tap("PetTab").Wait(0.5f).Shot("pets").Tap("Pet1").Wait(0.8f).Shot("pet-lock").Tap("Back").Tap("Back");
        game.Tap("Egg").Wait(0.6f).Tap("Pet2").Wait(0.8f).Shot("pet-egg").Tap("Speed").Wait(1.2f).Shot("pet-reward")
            .Tap("RewardShow/Column/Take").Wait(0.8f).Shot("pet-taken").Tap("Back");
        game.Tap("Column/Space").Wait(0.8f).Shot("space").Tap("Stage1").WaitUntil(() => TofuGirlData.State == TofuGirlGameState.Gameing)
            .LandTofu(3).Wait(0.3f).Shot("stage-passed").WaitUntil(() => TofuGirlData.State == TofuGirlGameState.Ready);
        // StartTofuRun takes the button's name and returns once the run is on, so the landings can
        // follow directly. One piece and then two make three, as in the stage before.
        game.Tap("Right").Wait(0.6f).Shot("crows").StartTofuRun("Stage1")
            .LandTofu(1).Wait(0.5f).Shot("crow-run").LandTofu(2).WaitUntil(() => TofuGirlData.State == TofuGirlGameState.Ready, patience: 10);
        game.Tap("Back").Wait(0.5f);
        game.Tap("Column/Store").Wait(1).Shot("store").Tap("Buy").Wait(1.2f).Shot("store-girl").Tap("Take").Wait(0.6f);
        game.Tap("Video").Wait(0.5f).Shot("store-video").Wait(1.5f).Tap("Back").Wait(1.5f).TapIfShown("TofuGIrlActDialog/Card/Close");
        game.Wait(1).Shot("offer").TapIfShown("Refuse").Wait(0.5f);
        game.Tap("Column/SP").Wait(1).Shot("sp").Tap("Back").Wait(1).TapIfShown("TofuGIrlActDialog/Card/Close");
        game.Tap("Column/Event").Wait(1).Shot("event").Tap("Back").Wait(1).TapIfShown("TofuGIrlActDialog/Card/Close");
        game.Tap("Settings").Wait(0.6f).Shot("settings").Tap("BtnClose").Wait(0.3f);
        // Landing stops at the first prop or above 150 points. After that nothing taps, so she
        // stands until the run fails.
        game.StartTofuRun().LandTofu(6).Shot("run").LandTofuUntil(() => TofuGirlData.gameData.PropFlag != TofuPropType.Nothing || TofuGirlData.gameData.Score > 150)
            .Wait(1.2f).Shot("prop").WaitUntil(() => TofuGirlData.State == TofuGirlGameState.Fail, patience: 30).Wait(0.7f).Shot("fall");
        // The run may end in a reward view or go straight to the menu, so either will do;
        // EndTofuRun then closes the view if it is open.
        game.WaitUntil(() => UIMgrJump2.instance.IsOpen<TofuGirlPropRewardView>() || TofuGirlData.State == TofuGirlGameState.Ready, patience: 10)
            .Wait(0.5f).Shot("prop-reward").EndTofuRun().Wait(0.5f).Shot("after");

        // A run started under the progress card that the last one brought up.
        game.StartTofuRun().Wait(0.5f).Shot("next-run").LoseTofuRun().ClearTofuMenu();
        // Gravity mode is toured if the best score, including the runs just played, has reached
        // the unlock score.
        if (TofuGirlData.NormalMaxScore >= TofuGirlMainView.GravityUnlockScore)
        {
            game.Tap("Mode").StartTofuRun("GravityStart").LandTofu(5).Shot("gravity").LoseTofuRun().ClearTofuMenu();
            game.Tap("Mode");
        }

        game.Tap("Home").ExpectHall();
    }

    /// <summary>
    /// The menu is cleared first, since a dialog it brings up could be in the way of Start.
    /// </summary>
    public override void Exercise(Driver game) =>
        game.ClearTofuMenu().StartTofuRun().LandTofu(15);
}
