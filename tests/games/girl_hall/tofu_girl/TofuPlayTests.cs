using System.Globalization;
using Pastime.GirlHall.Tofu;
using Pastime.Pilot.Games;

namespace Pastime.GirlHall.Tests.Tofu;

public sealed class TofuPlayTests
{
    private static TofuGirlGameData Run => TofuGirlData.gameData;

    [Fact]
    public void A_normal_run_lands_twenty_pieces_ends_in_the_menu_and_its_best_is_kept()
    {
        var best = 0;
        Play.FromHall()
            .Run(game =>
            {
                game.EnterGame(HallGames.TofuGirl).ClearTofuMenu();
                game.StartTofuRun().LandTofu(20);
                Assert.True(Run.Score >= 20);
                Assert.Equal(21, TofuMgr.instance.tofuList.Count(piece => piece.IsTrigged || piece.isFirst));
                best = Run.Score;
                game.LoseTofuRun().ClearTofuMenu();
                Assert.Equal((best, 0, 1), (TofuGirlData.NormalMaxScore, Run.Score, TofuMgr.instance.tofuList.Count));
                Assert.Equal(best, TofuGirlActData.Instance.Score);
                game.Tap("Home").ExpectHall();
            })
            .Restart(game =>
            {
                game.EnterGame(HallGames.TofuGirl).ClearTofuMenu();
                game.ExpectText(best.ToString(CultureInfo.InvariantCulture));
                Assert.Equal(best, TofuGirlData.NormalMaxScore);
            });
    }
}
