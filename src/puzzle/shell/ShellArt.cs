/*
 * Loads the shell's sprites by name from its own art folder.
 */
namespace Pastime.Puzzle;

internal static class ShellArt
{
    public static Sprite Get(string name) => Art.Load("puzzle/shell/art/" + name);
}
