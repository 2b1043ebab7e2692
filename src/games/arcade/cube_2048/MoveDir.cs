namespace Pastime.Arcade.Cube2048;

/// <summary>Left and down lead towards column 0 and row 0.</summary>
public enum MoveDir { NONE, LEFT, RIGHT, UP, DOWN }
