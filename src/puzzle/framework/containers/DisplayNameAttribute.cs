/*
 * Carries a name on any declaration, to be read back through reflection.
 */
namespace Pastime.Puzzle;

[AttributeUsage(AttributeTargets.All)]
public sealed class DisplayNameAttribute(string name) : Attribute
{
    public string Name => name;
}
