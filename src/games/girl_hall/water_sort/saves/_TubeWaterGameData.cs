namespace Pastime.GirlHall.WaterSort;

/// <summary>The help that is left in this level. It is not saved.</summary>
public sealed class _TubeWaterGameData : SmartData
{
    public const int FullSteps = 5;

    public _TubeWaterGameData() => Init();

    /// <summary>The extra tube: 1 to hand, 0 not earned, -1 used.</summary>
    public int PropNum { get; set => Set(ref field, value); }

    /// <summary>The undos left.</summary>
    public int StepNum { get; set => Set(ref field, value); }

    public void Init() => (PropNum, StepNum) = (0, FullSteps);
}
