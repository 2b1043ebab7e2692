namespace Pastime.BottleFlip;

/// <summary>The marks of one room piece: where it starts and ends, where the bottle starts and where it may be revived.</summary>
public sealed class LevelDef : Component
{
    public required Node startPoint { get; init; }
    public required Node endPoint { get; init; }
    public required Node spawnPoint { get; init; }
    public Node? finishPos { get; init; }
    public Node[] savePoints { get; init; } = [];
    public Node? checkpoint { get; init; }
    public bool canBeSpawnRoom { get; init; } = true;
    public bool canBeLastRoom { get; init; } = true;
    public RoomType roomType { get; init; } = RoomType.Undefined;
}

/// <summary>The finisher that ends a level whose last room is of this kind.</summary>
public sealed record PairTypePrefab(RoomType Key, Template Value);
