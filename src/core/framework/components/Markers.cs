namespace Pastime.Core;

// Components that only mark a node: they have no behaviour.
public sealed class UIEventSet : Component;

public sealed class AnchorsCamera : Component;

public sealed class ProgressBar : Component;

public sealed class Bone2D : Component;

public sealed class UITest_RVK : Component;

public sealed class MyHttp : Component;

/// <summary>The limits of a field that holds a range.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public float MinLimit { get; } = minLimit;

    public float MaxLimit { get; } = maxLimit;
}
