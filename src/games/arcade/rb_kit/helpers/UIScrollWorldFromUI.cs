/*
 * Turns sideways drags into a scroll value that moves targetContent. OnDrag adds to the value and
 * OnValueChanged replaces it; OnUpdate then limits it, picks a whole step and glides there, so
 * releasing a drag needs no work.
 */
namespace Pastime.Arcade.RBGame;

/// <summary>Lets drags on the interface scroll something in the world, which glides from one whole step to the next.</summary>
public sealed class UIScrollWorldFromUI : Component, IDragBegin, IDrag, IDragEnd
{
    private const string DialogOwner = "GUIManager";
    private const float GlideRate = 6;

    public float currentScroll { get; private set; }
    public required float snapDistance { get; init; }
    public required float maxX { get; init; }
    public Vector3 offset { get; init; }
    public float scrollIntensity { get; init; } = 0.001f;
    public required Node targetContent { get; init; }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (Scenes.FindNode(DialogOwner) is not null)
            Messages.Send(DialogOwner, "HideLevelDialog", Node.Name);
    }

    public void OnDrag(PointerEvent pointer) => currentScroll += pointer.Delta.X * scrollIntensity;

    public void OnDragEnd(PointerEvent pointer) { }

    public void OnValueChanged(Vector2 value) => currentScroll = -value.X;

    protected override void OnUpdate()
    {
        var reach = maxX / snapDistance;
        currentScroll = MathF.Max(-reach, MathF.Min(0, currentScroll));
        // The cast cuts towards zero. With maxX 10 and snapDistance 2, reach is 5, and a scroll of
        // -0.5 gives -2.5, hence -2 steps.
        var steps = (int)(currentScroll * reach);
        var goal = Node.Right * (snapDistance * steps) + offset;
        targetContent.Position = Maths.Lerp(targetContent.Position, goal, Time.Delta * GlideRate);
    }
}
