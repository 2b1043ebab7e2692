namespace Pastime.Arcade.SnakeBlocks;

/// <summary>A short wall between two columns, which only stops the head.</summary>
public sealed class Wall : Item
{
    public override void Init() => GoType = E_GoType.Wall;
}
