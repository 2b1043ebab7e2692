namespace Pastime.Engine;

/// <summary>Fades, tints, greys or locks its node and everything below it. Groups inside groups multiply.</summary>
public sealed class Group : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A group that has faded away still catches the pointer; see <see cref="BlocksPointer"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool Grey { get; set; }

    /// <summary>False locks the controls below without changing their look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.Find<Group>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool AllowsPointer(Node? node) =>
        node is null || (node.Find<Group>() is not { Enabled: true, BlocksPointer: false } && AllowsPointer(node.Parent));

    protected internal override void CopyLookFrom(Component original)
    {
        var source = (Group)original;
        (Color, Grey) = (source.Color, source.Grey);
    }
}
