/*
 * Shows step1 when created, swaps it for step2 on the first tap, and passes each tap on to its
 * tube, the left one before the right one.
 */
namespace Pastime.GirlHall.WaterSort;

/// <summary>Leads the player through the two taps of the first level.</summary>
public sealed class TubeWaterGuide1 : Component
{
    public Node step1 = null!;
    public Node step2 = null!;
    public required TubeWater tubeL;
    public required TubeWater tubeR;

    public void OnStep1Click()
    {
        (step1.Active, step2.Active) = (false, true);
        tubeL.OnClick();
    }

    public void OnStep2Click()
    {
        step2.Active = false;
        tubeR.OnClick();
    }

    protected override void OnCreate() => (step1.Active, step2.Active) = (true, false);
}
