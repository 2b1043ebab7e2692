namespace Pastime.Relief.Toys.Lawn;

/// <summary>Keeps the pencil's ferrule and eraser at the back end of its body, however short the body grows.</summary>
public sealed class Gommino : Component
{
    public required Node manico { get; init; }

    protected override void OnLateUpdate()
    {
        var end = -manico.Scale.Z;
        if (Node.LocalPosition.Z != end)
            Node.LocalPosition = Node.LocalPosition with { Z = end };
    }
}
