namespace Pastime.Puzzle.Types.Tangram;

/// <summary>A point in whole multiples of a small unit, cut towards zero.</summary>
public readonly record struct FixedVector3(long x, long y, long z)
{
    public FixedVector3(Vector3 point, long mutiple) : this((long)(point.X * mutiple), (long)(point.Y * mutiple), (long)(point.Z * mutiple))
    {
    }
}
