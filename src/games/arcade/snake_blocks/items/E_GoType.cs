namespace Pastime.Arcade.SnakeBlocks;

/// <summary>The kinds of pooled object, and of cell in a row.</summary>
public enum E_GoType { Snake, Block, Food, Wall, Empty }
