namespace Pastime.TemplatePack.Balls;

/// <summary>Reads the one finger that aims: where it went down, where it is and where it was a frame ago, in screen pixels.</summary>
public sealed class DragHandler : Component
{
    public static DragHandler instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public bool isDragging { get; private set; }
    public Vector2 startTouchPoint { get; private set; }
    public Vector2 currentTouchPoint { get; private set; }
    public Vector2 lastFrameTouchPoint { get; private set; }

    /// <summary>Runs before the aiming pieces, which read what it read this frame.</summary>
    public override int Order => -10;

    protected override void OnCreate()
    {
        instance = this;
        Input.MultiTouch = false;
    }

    protected override void OnUpdate()
    {
        // A drag that a screen interrupted is over: its marker and arrow must not wait on the field.
        if (BGameManager.instance.gameState != BGameManager.GameState.game)
        {
            isDragging = false;
            return;
        }

        if (BallsContainer.instance.childCount() > 0)
        {
            isDragging = false;
            return;
        }

        var touch = Input.PointerPosition;
        if (Input.PointerPressed)
        {
            isDragging = true;
            startTouchPoint = currentTouchPoint = lastFrameTouchPoint = touch;
        }

        if (Input.PointerReleased)
        {
            isDragging = false;
            startTouchPoint = Vector2.Zero;
        }

        if (isDragging)
        {
            lastFrameTouchPoint = currentTouchPoint;
            currentTouchPoint = touch;
        }
        else
            currentTouchPoint = lastFrameTouchPoint = Vector2.Zero;
    }

    public float DistanceBetweenStartTouchPointAndCurrentTouchPoint() => Vector2.Distance(startTouchPoint, currentTouchPoint);

    public bool isDraggingDown() => startTouchPoint.Y > currentTouchPoint.Y;

    public float DistanceBetweenLastFrameAndNewFrameMousePositionOnXAxis() => lastFrameTouchPoint.X - currentTouchPoint.X;

    /// <summary>A downward drag long enough to aim with.</summary>
    public static bool Aiming(float sensibility) =>
        instance.isDraggingDown() && instance.DistanceBetweenStartTouchPointAndCurrentTouchPoint() > sensibility;
}
