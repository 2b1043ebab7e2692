namespace Pastime.Arcade.MiniGamesBall;

/// <summary>The kinds of shape. Their names are also those of their pools.</summary>
public enum ShapeType { Cross, Circular, Square, Triangle, Count }
