namespace Pastime.Relief.Toys.Turn;

/// <summary>Marks the root of the gears toy.</summary>
public sealed class Ingranaggi : Component;
