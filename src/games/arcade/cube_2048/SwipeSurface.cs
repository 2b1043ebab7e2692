namespace Pastime.Arcade.Cube2048;

/// <summary>Hands drags to the game until one has made a move. A mouse stroke outlasts a move, and would play a second one.</summary>
public sealed class SwipeSurface : Component, IDragBegin, IDrag
{
    /// <summary>A stroke is meant sideways when it covers this many times more across than up or down.</summary>
    private const float Straightness = 1.5f;

    private bool hasMoved;

    public void OnDragBegin(PointerEvent pointer) => hasMoved = false;

    public void OnDrag(PointerEvent pointer)
    {
        var game = GameMgr2048.instance;
        if (hasMoved || !game.IsWaiting)
            return;
        game.OnDrag(WithoutDrift(pointer.Delta));
        hasMoved = !game.IsWaiting;
    }

    // A quick sideways flick drifts past the game's gap on the other axis too, and would be played as up or down.
    private static Vector2 WithoutDrift(Vector2 delta) =>
        MathF.Abs(delta.X) > Straightness * MathF.Abs(delta.Y) ? delta with { Y = 0 } : delta;
}
