namespace Pastime.BlockPuzzle;

/// <summary>A board cell or a cell offset: a row and a column.</summary>
public sealed class Vec2
{
    public Vec2() { }

    public Vec2(int r, int c) => (R, C) = (r, c);

    public int R { get; set; }
    public int C { get; set; }

    public bool SameAs(Vec2? other) => other is not null && other.R == R && other.C == C;

    public override string ToString() => $"({R}, {C})";
}
