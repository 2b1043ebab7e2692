namespace Pastime.SnakeArena;

/// <summary>One entry of a grid cell: a snake head's trail, or food or remains that can be eaten.</summary>
public sealed class ColInfo
{
    /// <summary>-1 for food and remains.</summary>
    public int playerID { get; set; } = -1;

    public float size { get; set; }

    public int index { get; set; }

    public bool isStatic { get; set; }

    public bool isDeadbody { get; set; }

    /// <summary>The food or remains; its position is the entry's.</summary>
    public GameObj? go { get; set; }
}

/// <summary>What a ray met: a snake's identity, -1 for nothing and 0 for the edge of the world.</summary>
public readonly record struct ColResult(int playerID, int distance, int size = 0, int index = 0);
