namespace Pastime.GirlHall.WaterSort;

/// <summary>A generated level in two rows. Every fifth level hides all but the top cells.</summary>
public sealed class TubeWaterGame5 : TubeWaterGame1
{
    private const int HiddenEvery = 5;

    public override void Init() => DealGenerated(hidden: TubeWaterGameData.Level % HiddenEvery == 0);
}
