namespace Pastime.GirlHall.NumberSlide;

/// <summary>A cell's node in a search.</summary>
internal sealed class FGH(int cell)
{
    public const int NoCell = -1;

    public int id { get; } = cell;

    /// <summary>The estimated cost of a whole route through this cell.</summary>
    public float f => g + h;

    /// <summary>The cost from the start.</summary>
    public float g { get; set; }

    /// <summary>The estimated cost to the goal.</summary>
    public float h { get; set; }

    /// <summary>The cell before this one on its route.</summary>
    public int last_id { get; set; } = NoCell;

    public bool is_can_walk { get; private set; }

    public void ResetFGH(bool canWalk) => (g, h, last_id, is_can_walk) = (0, 0, NoCell, canWalk);
}
