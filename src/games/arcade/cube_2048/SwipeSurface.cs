namespace Pastime.Arcade.Cube2048;

/// <summary>Hands drags to the game until one has made a move. A mouse stroke outlasts a move, and would play a second one.</summary>
public sealed class SwipeSurface : Component, IDragBegin, IDrag
{
    private bool hasMoved;

    public void OnDragBegin(PointerEvent pointer) => hasMoved = false;

    public void OnDrag(PointerEvent pointer)
    {
        var game = GameMgr2048.instance;
        if (hasMoved || !game.IsWaiting)
            return;
        game.OnDrag(pointer);
        hasMoved = !game.IsWaiting;
    }
}
