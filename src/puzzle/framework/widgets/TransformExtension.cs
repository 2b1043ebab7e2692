namespace Pastime.Puzzle.Vantor;

public static class TransformExtension
{
    /// <summary>They go at the end of the frame.</summary>
    public static void DestroyChildren(Node trans) => trans.DestroyChildren();

    public static Node AddChildFromTemplate(this Node trans, Template template, string? name = null)
    {
        var child = template.Build();
        return child.Named(name ?? child.Name).Spawn(trans);
    }
}
