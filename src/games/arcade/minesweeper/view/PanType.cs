namespace Pastime.Arcade.MiniGamesMine;

/// <summary>The plane in which a pan moves the camera.</summary>
public enum PanType { XZ, XY }
