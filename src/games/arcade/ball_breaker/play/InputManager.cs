namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>Reports drags in the world. The drag vector points from the finger back to the start, so dragging down aims up.</summary>
public sealed class InputManager(FieldTouch touch) : Component
{
    private Vector2 startPosition;

    public static Signal<Vector2> OnSwipeStarted { get; } = new();
    public static Signal<Vector2> OnSwipe { get; } = new();
    public static Signal<Vector2> OnSwipeEnded { get; } = new();

    /// <summary>The drag ended without a lift of the player's, so it aims nothing.</summary>
    public static Signal OnSwipeLetGo { get; } = new();

    protected override void OnUpdate()
    {
        if (touch.Pressed)
            OnSwipeStarted.Raise(startPosition = FieldTouch.WorldPoint);
        else if (touch.Held)
            OnSwipe.Raise(startPosition - FieldTouch.WorldPoint);
        else if (touch.Released)
            OnSwipeEnded.Raise(startPosition - FieldTouch.WorldPoint);
        else if (touch.LetGo)
            OnSwipeLetGo.Raise();
    }
}
