namespace Pastime.Arcade.SnakeBalls;

/// <summary>What a pooled piece knows of its pool.</summary>
public interface IPoolBase
{
    void DestroyPoolInstance(PoolInstance piece);
}
