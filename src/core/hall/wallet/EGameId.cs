namespace Pastime.Core;

/// <summary>The mini-games hall's games in the order of unlocking, which is not that of <see cref="HallGames.ByIndex"/>.</summary>
public enum EGameId { None = -1, Jump, Tower, RVK, Game2048, Knife, Star, PuzzleBall, Snake, BMRX }
