namespace Pastime.Relief.Toys.Zen;

/// <summary>Holds its node inside a box of the world, so that what the finger drags or flings never leaves the view.</summary>
public sealed class KeepInside : Component
{
    public float left { get; set; }
    public float right { get; set; }
    public float bottom { get; set; }
    public float top { get; set; }

    protected override void OnLateUpdate()
    {
        var at = Node.Position;
        var held = at with { X = Math.Clamp(at.X, left, right), Y = Math.Clamp(at.Y, bottom, top) };
        if (held != at)
            Node.Position = held;
    }
}
