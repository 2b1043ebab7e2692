/*
 * The arena's phases; the player's snake moves only in InGame.
 */
namespace Pastime.SnakeArena;

public enum GameState { MainMenu = 0, InGame = 1, GameOver = 2 }
