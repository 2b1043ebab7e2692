namespace Pastime.Arcade.MiniGamesMine;

/// <summary>The level chosen in the menu, kept across the change of scene.</summary>
public static class ModuleLevel
{
    public static int rows { get; set; }
    public static int cols { get; set; }
    public static int bombs { get; set; }
}
