/*
 * Plays the water sorting game through a scripted driver that taps, pours and waits, then compares
 * the board, written as letters, with the expected one. Deal stores a level and an archive in
 * static game data, and the scene takes its board from there, so it has to run before the scene is
 * entered. Board reads the layout of the running scene through the static CurrentLayout. A pour
 * lasts many frames, so the tests wait or call Settle before they compare.
 */
using Pastime.GirlHall.WaterSort;
using Pastime.Pilot.Games;
using static Pastime.Pilot.Games.WaterSortPlayer;

namespace Pastime.GirlHall.Tests;

public sealed class WaterSortPlayTests
{
    /// <summary>
    /// Four full tubes and three empty ones, the seven of level 4, with each of the letters A to D
    /// four times.
    /// </summary>
    private const string Mixed = "ABAB|CDAB|DCBA|CDCD|||";

    /// <summary>
    /// An empty tube gives an empty string, so CDCD|DCDC|| means four tubes, the last two empty.
    /// </summary>
    private static string Board => string.Join('|', CurrentLayout.tubeList.Select(tube => TubeText.Of(tube.Data)));

    [Fact]
    public void The_first_levels_are_won_from_the_hall_and_the_next_deal_outlasts_a_restart()
    {
        var dealt = "";
        Play.FromHall()
            .Run(game =>
            {
                game.EnterGame(HallGames.WaterSort).Expect("Step1");
                Assert.False(game.CanTap("BtnUndo"));
                game.Tap("Step1").Tap("Step2").Tap("btn_continegame").Wait(0.1f);
                Assert.Equal("CDCD|DCDC||", Board);
                game.SortWater().Tap("btn_back").ExpectHall().EnterGame(HallGames.WaterSort);
                game.SortWater().Tap("btn_continegame").SortWater().Tap("btn_continegame").Wait(0.5f);
                dealt = Board;
                // The pattern is anchored at the start alone, so it looks at the first tube: three
                // hidden cells beneath an open one.
                Assert.Matches("^[a-j]{3}[A-J]", dealt);
                // This pour is left unfinished after 0.4 seconds. The board expected after the
                // restart is the one dealt before it, so the pour must leave no trace in the
                // archive.
                game.PourWater(0, CurrentLayout.tubeList.Count - 2).Wait(0.4f).Tap("BtnBack").ExpectHall();
            })
            .Restart(game =>
            {
                game.EnterGame(HallGames.WaterSort).ExpectText("Level 5").Wait(0.1f);
                Assert.Equal(dealt, Board);

                game.Tap("BtnBack").ExpectHall();
                // The stored text breaks off inside its first object and the indices lie far out
                // of range. Entering the game must still give a board that can be sorted to the
                // end.
                Prefs.SetString(TubeWaterGameData.archivePrefsKey, "{\"datas\":[{");
                (TubeWaterGameData.GameIndex, TubeWaterGameData.showInfo.TubeId, TubeWaterGameData.showInfo.BGId) = (99, 99, -1);
                game.EnterGame(HallGames.WaterSort).SortWater();
            });
    }

    [Fact]
    public void Pours_undos_and_the_extra_tube_follow_the_rules() => From("AAAB|cdbB|DDB|CCC|AD||").Run(game =>
    {
        var dealt = Board;
        // Each of these is refused: B does not go onto D, tube 1 is full, and tube 5 is empty and
        // its own target. With no pour made, the undo has nothing to take back and must not use up
        // one of the 5 steps.
        game.PourWater(0, 4).PourWater(0, 1).PourWater(5, 5).Tap("BtnUndo").Wait(1);
        Assert.Equal((dealt, 5), (Board, TubeWaterGameData.data.StepNum));

        // The run of two has one hidden cell, and only one fits.
        Settle(game.PourWater(1, 2));
        // DDB has room for one cell, so one B leaves cdbB. The b beneath it becomes the top and is
        // revealed, while c and d stay hidden.
        Assert.Equal("AAAB|cdB|DDBB|CCC|AD||", Board);

        // Three pours overlap in one target. Undo is refused meanwhile, also after a refused pour, and loses none of their water later.
        game.PourWater(0, 5).Wait(0.2f).PourWater(2, 5).WaitUntil(() => CurrentLayout.tubeList[0].GetWaterCount() == 3);
        game.PourWater(4, 3).Tap("BtnUndo").PourWater(1, 5);
        Settle(game);
        // The target gets 1 + 2 + 1 cells of B from tubes 0, 2 and 1. Losing its B brings the
        // hidden d of tube 1 to the top, so it opens.
        Assert.Equal("AAA|cD|DD|CCC|AD|BBBB|", Board);
        game.Tap("BtnUndo");
        // Undo takes back the last pour as a whole and also hides the d again. The next one
        // returns both cells of the pour before it.
        Assert.Equal("AAA|cdB|DD|CCC|AD|BBB|", Board);
        game.Tap("BtnUndo");
        Assert.Equal("AAA|cdB|DDBB|CCC|AD|B|", Board);

        // With no steps left, a tap on undo leaves the board as it is and brings the count back to
        // 5.
        TubeWaterGameData.data.StepNum = 0;
        game.Tap("BtnUndo").Tap("BtnAddTube").Wait(0.2f);
        Assert.Equal(("AAA|cdB|DDBB|CCC|AD|B|", 5), (Board, TubeWaterGameData.data.StepNum));
        Assert.False(game.CanTap("BtnAddTube"));
        game.PourWater(0, 6).Wait(0.4f).Tap("BtnRestart").Wait(2);
        Assert.Equal(dealt, Board);
        // Index 6 is the extra tube. It is in the list from the start but inactive until added,
        // and a restart puts it away even while water is on its way to it.
        Assert.False(CurrentLayout.tubeList[6].Node.Active);
    });

    [Fact]
    public void Hasty_taps_undos_and_restarts_never_change_the_amount_of_a_colour() => From(Mixed).Run(game =>
    {
        string[] buttons = ["BtnUndo", "BtnUndo", "BtnUndo", "BtnUndo", "BtnAddTube", "BtnRestart"];
        var tubes = CurrentLayout.tubeList;
        for (var i = 0; i < 5000 && !CurrentLayout.IsSucc(); i++)
        {
            // About one turn in twelve goes to a button, and undo fills four of the six places to
            // be drawn most. The other turns tap a random tube without waiting for pours to end.
            if (game.Dice.Next(12) == 0)
                game.TapIfShown(buttons[game.Dice.Next(buttons.Length)]);
            else if (tubes[game.Dice.Next(tubes.Count)].Node is { Active: true } tube)
                game.Tap(Ui.ToScreen(tube));
            // Undo is refused while water flows, so a settled board is forced now and then to let
            // one through.
            if (i % 40 == 0)
                Settle(game).TapIfShown("BtnUndo");

            // During a pour the tubes on screen are between two states, so the contents come from
            // the layout's own data instead.
            var contents = CurrentLayout.IsPouring ? CurrentLayout.ToData() : tubes.ConvertAll(tube => tube.Data);
            Assert.Equal("AAAABBBBCCCCDDDD", string.Concat(contents.SelectMany(TubeText.Of).Order()));
        }
    });

    [Fact]
    public void The_store_charges_its_prices_and_keeps_what_was_bought() => From(Mixed)
        .Run(game =>
        {
            var owned = TubeWaterGameData.showInfo;
            // One coin short of the price: the later purchase takes 1200 down to 700, so a tube
            // skin costs 500.
            Account.SetCoin(499);
            game.Tap("BtnShop").Tap("Skin2").Tap("BtnBuyTube").ExpectText("not enough coins");
            Assert.Equal((499, 1), (Account.GetCoin(), owned.TubeId));

            Account.SetCoin(1200);
            game.Tap("BtnBuyTube").Tap("TabBackgrounds").Tap("BtnBuyBackground");
            // The 700 coins left do not pay for the background, so neither the coins nor BGId
            // change. The coins of one video then make up its price exactly, which leaves 0.
            Assert.Equal((700, 1), (Account.GetCoin(), owned.BGId));
            game.Tap("BtnVideoCoins").Tap("BtnBuyBackground").Tap("TabTubes");
            Assert.Equal(0, Account.GetCoin());

            for (var i = 0; i < 10; i++)
                game.Tap("BtnVideoTube");
            game.Tap("BtnBuyTube").ExpectText("Everything is unlocked").TapIfShown("Next").Tap("Skin9").Tap("BtnClose");
            Assert.Equal(9, CurrentLayout.tubeList[0].SkinId);
        })
        .Restart(game =>
        {
            game.Tap("BtnShop").Expect("Skin9");
            Assert.NotEqual(1, TubeWaterGameData.showInfo.BGId);
        });

    /// <summary>
    /// Leaving in the frame in which a pour lands faults nothing, although the game's scene, with its controller, goes in that frame
    /// before the board's view does. Physics steps fall unevenly among frames, so it leaves in each of a few frames round that one.
    /// </summary>
    [Fact]
    public void Leaving_as_a_pour_lands_faults_nothing() => From(Mixed).Run(game =>
    {
        var source = CurrentLayout.tubeList[0];
        var (frames, full) = (0, source.GetWaterCount());
        // Counts the frames from the pour until the source loses water, which is the moment that
        // the loop below aims at.
        for (game.PourWater(0, 4); source.GetWaterCount() == full; frames++)
            game.Step();
        const int ClickFrame = 4;
        for (var late = -2; late <= 2; late++)
        {
            // Leaves the game of the pass before, the first time the one used for counting. The
            // same board is then dealt and poured again, so that the frame count still fits.
            game.Tap("BtnBack").ExpectHall();
            Deal(Mixed);
            game.EnterGame(HallGames.WaterSort).PourWater(0, 4).Step(frames - ClickFrame + late);
        }

        // The last pass has poured but not left yet, so this tap completes its case.
        game.Tap("BtnBack").ExpectHall();
    });

    private static Driver Settle(Driver game) => game.WaitUntil(() => !CurrentLayout.IsPouring);

    /// <summary>Level 4, which has seven tubes, dealt like this.</summary>
    private static Play From(string board) => Play.From(SceneName.TubeWater).With(() => Deal(board));

    /// <summary>
    /// Must run while the game's scene is not up, since the scene picks up the level and archive as
    /// it starts.
    /// </summary>
    private static void Deal(string board)
    {
        TubeWaterGameData.Level = 4;
        TubeWaterGameData.Archive = new TubeWaterArchive([.. board.Split('|').Select(TubeText.Parse)]);
    }
}
