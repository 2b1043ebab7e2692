namespace Pastime.GirlHall.WaterSort;

/// <summary>The second level, which is always the same two colours in stripes.</summary>
public sealed class TubeWaterGame2 : TubeWaterGame1
{
    public override void Init() => Deal([TubeWaterCtrl.FormatTubeWaterData(2, 3, 2, 3), TubeWaterCtrl.FormatTubeWaterData(3, 2, 3, 2)]);
}
