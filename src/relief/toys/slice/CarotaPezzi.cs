namespace Pastime.Relief.Toys.Slice;

/// <summary>The pieces of one carrot, in the order in which the knife cuts them; the last is the stump.</summary>
public sealed class CarotaPezzi : Component
{
    /// <summary>Kinematic until cut.</summary>
    public required Body3D[] pezziCarota { get; init; }
}
