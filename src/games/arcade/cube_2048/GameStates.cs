namespace Pastime.Arcade.Cube2048;

/// <summary>Left and down lead towards column 0 and row 0.</summary>
public enum MoveDir { NONE, LEFT, RIGHT, UP, DOWN }

public enum GameManagerState { STARTING, SPAWNING, MOVING, MERGING, CHECKING, WAITING, WIN, GAMEOVER }

public enum GameManagerStateTran { DONE, MOVE, SPAWN, CHECK, MERGE, WIN, LOSE }
