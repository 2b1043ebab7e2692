namespace Pastime.Arcade.RBGame;

/// <summary>Marks a node as laid out on a grid. It does nothing in play.</summary>
public sealed class GridSnap : Component;
