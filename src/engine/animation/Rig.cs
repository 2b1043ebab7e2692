namespace Pastime.Engine;

/// <summary>A place where a figure bends, in design pixels from its parent joint. Its picture's pivot sits on it.</summary>
public sealed record Joint(string Name, float X, float Y, params Joint[] Children)
{
    /// <summary>Drawn, with its children, behind its parent's picture. Otherwise later joints cover earlier ones.</summary>
    public bool Behind { get; init; }

    /// <summary>Shown only while a clip switches it on: a parachute, closed eyes.</summary>
    public bool Hidden { get; init; }
}

/// <summary>A jointed flat figure: its joints, its pictures and its clips, which name joints and shift them in design pixels.</summary>
/// <param name="pictures">Given a skin and a joint's name, the picture there, or null for none.</param>
public sealed class Rig(Joint root, Func<string, string, Sprite?> pictures, params Clip[] clips)
{
    private const float BlendSeconds = 0.08f;

    /// <summary>A figure of sprites, which take one sorting order each from the given one upwards.</summary>
    public Node InWorld(string name, string skin, int sortingOrder = 0) => Build(name, skin, 1 / Sprite.PixelsPerUnit, picture =>
        picture.Scaled(Sprite.PixelsPerUnit).With(new SpriteRenderer { SortingOrder = sortingOrder++ }));

    /// <summary>A figure of images, one interface pixel to each design pixel.</summary>
    public Node InInterface(string name, string skin) => Build(name, skin, 1, picture => picture.With(new Image()));

    private Node Build(string name, string skin, float scale, Func<Node, Node> equip)
    {
        List<(string Joint, Node Picture)> parts = [];
        var joints = new Node("Joints", Branch(root)).Scaled(scale);
        return new Node(name, joints, new Animator(clips) { Blend = BlendSeconds }, new Figure(parts, pictures) { Skin = skin });

        // The tree's order is the drawing order, as the interface needs.
        Node Branch(Joint joint)
        {
            var node = new Node(joint.Name, [.. joint.Children.Where(child => child.Behind).Select(Branch)]) { Active = !joint.Hidden };
            parts.Add((joint.Name, node.AddChild(equip(new Node("Picture")))));
            return node.With([.. joint.Children.Where(child => !child.Behind).Select(Branch)]).At(joint.X, joint.Y);
        }
    }
}
