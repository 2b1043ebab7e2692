namespace Pastime.Relief.Merge;

/// <summary>The physics layers of the play area.</summary>
public static class RelaxLayers
{
    public static readonly Layer Item = "RelaxItem";

    /// <summary>The ground that the screen anchors are projected on.</summary>
    public static readonly Layer Ground = "Ground-Ball";

    public static readonly Layer Platform = "RelaxPlatform";

    public static readonly Layer Wall = "RelaxWall";
}
