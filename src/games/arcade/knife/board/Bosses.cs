namespace Pastime.Arcade.Knife;

/// <summary>A boss: its wheel, and its name as a term under "Bladrin/".</summary>
public sealed record Bosses(string Bossname, Template BossPrefab);
