namespace Pastime.Arcade.Tower;

/// <summary>How far a level or a challenge has come.</summary>
public enum Status { Inactive, Active, Completed }
