using Pastime.Core;
using Pastime.GirlHall.Tofu;

namespace Pastime.Pilot.Games;

public sealed class TofuGirlScript : GameScript
{
    public override string Scene => SceneName.TofuGirl;

    public override void Prepare() => Account.SetCoin(500);

    public override void Tour(Driver game)
    {
        game.Wait(1.5f).TapIfShown("TofuGIrlActDialog/Card/Close").Wait(0.6f).Shot("menu");
        game.StartTofuRun().LandTofu(6).Shot("run").LoseTofuRun().Wait(0.5f).Shot("after");
    }

    public override void Exercise(Driver game) =>
        game.Wait(1.5f).TapIfShown("TofuGIrlActDialog/Card/Close").StartTofuRun().LandTofu(15);
}
