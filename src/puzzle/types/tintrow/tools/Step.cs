namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The editor's steps, in order.</summary>
public enum Step
{
    /// <summary>A stored level is shown.</summary>
    None,

    /// <summary>Marking the cells.</summary>
    One,

    /// <summary>Choosing the variant and the clone pairs.</summary>
    Two,

    /// <summary>Picking colours.</summary>
    Three,

    /// <summary>Choosing the cells that start shown.</summary>
    Four,
}
