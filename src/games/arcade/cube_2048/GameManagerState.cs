namespace Pastime.Arcade.Cube2048;

/// <summary>The steps of a move, and the two ends of a game.</summary>
public enum GameManagerState { STARTING, SPAWNING, MOVING, MERGING, CHECKING, WAITING, WIN, GAMEOVER }
