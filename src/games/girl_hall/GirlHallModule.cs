namespace Pastime.GirlHall;

/// <summary>The girl hall's own games, each with a module of its own.</summary>
public sealed class GirlHallModule : HallFamilyModule
{
    protected override void Register()
    {
        Include(new StackBall.StackBallModule());
        Include(new JumpingGirl.JumpGirlModule());
        Include(new Flat2048.Flat2048Module());
        Include(new NumberSlide.NumberSlideModule());
        Include(new WaterSort.WaterSortModule());
        Include(new Tofu.TofuGirlModule());
    }
}
