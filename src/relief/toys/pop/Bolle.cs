namespace Pastime.Relief.Toys.Pop;

/// <summary>Holds the soap bubbles and their look together on the toy.</summary>
public sealed class Bolle : Component
{
    public Material? materialeBolle { get; set; }
    public Node[] bolle { get; set; } = [];
}
