namespace Pastime.BottleFlip;

/// <summary>The physics layers: what is the bottle, what breaks it, and a broken bottle, which nothing reacts to.</summary>
public static class BottleLayers
{
    public static readonly Layer Bottle = "BottleFlip.Bottle";
    public static readonly Layer Breaker = "BottleFlip.Breaker";
    public static readonly Layer Broken = Layer.Default;
}
