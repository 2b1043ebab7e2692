namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The plan that puts one prop in every ten platforms, and none on the very first.</summary>
public sealed class JumpGirlPropCreateInfo
{
    private const int Block = 10;

    private bool IsCreated;
    private int PropId = -1;
    private int TaiziIndex;

    /// <summary>The prop for the platform of this number, counted from 1, if it gets one.</summary>
    public int? PropFor(int platform, int kinds)
    {
        if (platform % Block == 1)
            (IsCreated, PropId, TaiziIndex) = (false, Rng.Range(0, kinds), platform + Rng.Range(platform < Block ? 1 : 0, Block));
        if (IsCreated || platform != TaiziIndex)
            return null;
        IsCreated = true;
        return PropId;
    }
}
