/*
 * Tours water sort from the guided first pour through later levels, the store, the settings and
 * the menu, and exercises one fixed layout. The tour is a single chain in which each step relies
 * on the level and panels left by the one before. Solving is left to SortWater, which ends with
 * the result panel showing, so a tap on its continue button can follow directly.
 */
using Pastime.Core;
using Pastime.GirlHall.WaterSort;
using static Pastime.Pilot.Games.WaterSortPlayer;

namespace Pastime.Pilot.Games;

public sealed class WaterSortScript : GameScript
{
    public override string Scene => SceneName.TubeWater;

    public override void Prepare() => Account.SetCoin(3600);

    public override void Tour(Driver game)
    {
        game.Wait(0.6f).Shot("guide").Tap("Step1").Wait(0.4f).Shot("guide-target").Tap("Step2").Wait(0.45f).Shot("first-pour");
        // SortWater is not called here: the guided pour alone is expected to bring up the result
        // panel.
        game.Expect("btn_continegame").Wait(0.6f).Shot("success").Tap("btn_continegame").Wait(3).Shot("level-2");
        game.SortWater().Tap("btn_continegame").Wait(3).Shot("level-3");
        game.Tap("BtnAddTube").Wait(1).PourWater(0, 5).Wait(0.4f).Shot("extra-tube");
        game.SortWater().Tap("btn_continegame").SortWater().Tap("btn_continegame").Wait(3).Shot("hidden");
        TourStore(game);
        game.Tap("BtnSettings").Wait(0.5f).Shot("settings").Tap("BtnClose").Wait(0.2f);
        game.PourWater(0, CurrentLayout.tubeList.Count - 2).Wait(0.35f).Shot("new-look").SortWater().Tap("btn_continegame");

        // No button opens the game's own menu.
        UIMgrJump2.Open<TubeWaterMenuView>();
        game.Wait(3).Shot("menu");
    }

    public override void Exercise(Driver game)
    {
        // The largest layout, whatever level the data folder was at.
        (TubeWaterGameData.Level, TubeWaterGameData.GameIndex) = (10, 6);
        // Level and index must be set before this call, and SortWater must follow it, since it
        // plans from the layout then in place.
        game.Find<TubeWaterMainView>().FlushGame();
        game.SortWater();
    }

    private static void TourStore(Driver game)
    {
        game.Tap("BtnShop").Wait(0.5f).Shot("store");
        // Eleven taps: three on BtnBuyTube for i = 1 to 3, then eight on BtnVideoTube.
        for (var i = 1; i < 12; i++)
            game.Tap(i < 4 ? "BtnBuyTube" : "BtnVideoTube").Wait(0.2f);
        game.TapIfShown("Previous").Wait(1.5f).Shot("store-unlocked").Tap("Next").Wait(1).Tap("Skin11").Wait(0.3f).Shot("store-page-2");
        game.Tap("TabBackgrounds").Tap("BtnBuyBackground").Wait(0.3f).Shot("backgrounds").Tap("BtnClose").Wait(1.5f);
    }
}
