namespace Pastime.Arcade.MiniGamesJump;

/// <summary>Settles a stage's shadow, and whether it shrinks as the score grows.</summary>
public enum E_StageType { CubeNormal, CylinderNormal, CubeSpecial, CylinderSpecial, Piano, Robot, MoFang, Unbrella, Chair, Cup }
