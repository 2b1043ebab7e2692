namespace Pastime.Arcade.Cube2048;

/// <summary>What leads from one step to another.</summary>
public enum GameManagerStateTran { DONE, MOVE, SPAWN, CHECK, MERGE, WIN, LOSE }
