namespace Pastime.SnakeArena;

/// <summary>What a computer snake last saw of its nearest neighbour. It is recorded only.</summary>
public enum EnemyAIState
{
    /// <summary>Following the other from behind.</summary>
    ArkadanTakipEdiyor = 0,

    /// <summary>Being followed.</summary>
    ArkadanTakipEdiliyor = 1,

    /// <summary>Head-on.</summary>
    KafaKafayaGeliyor = 2,

    /// <summary>Crossing at a right angle.</summary>
    DikAciIleGeliyor = 3,

    /// <summary>Idle; never set.</summary>
    Bos = 4,
}

/// <summary>The nearest other snake, as a computer snake sees it.</summary>
public sealed class EnemyInfo
{
    /// <summary>The angle between the two snakes' directions, 0 to 180.</summary>
    public float angle { get; set; }

    public float distance { get; set; }

    public Vector2 enemyPosition { get; set; }

    public bool isApproaching { get; set; }

    /// <summary>Recorded, not used.</summary>
    public float scale { get; set; }
}
