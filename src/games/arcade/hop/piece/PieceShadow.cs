namespace Pastime.Arcade.MiniGamesJump;

/// <summary>Keeps a soft spot on whatever is under the piece, smaller the higher it is.</summary>
public sealed class PieceShadow(Node belly) : Component
{
    private const float Lift = 0.008f;
    private const float ShrinkPerUnit = 0.35f;

    private static readonly LayerMask surfaces = LayerMask.AllBut(Layer.Default);

    private Vector3 seenAt;

    protected override void OnLateUpdate()
    {
        if (seenAt == belly.Position)
            return;
        seenAt = belly.Position;
        if (Physics3D.Raycast(new Ray(seenAt, -Vector3.UnitY), layers: surfaces) is not { } hit)
            return;
        Node.Position = hit.Point + Vector3.UnitY * Lift;
        Node.Scale = new Vector3(Maths.Clamp01(1 - hit.Distance * ShrinkPerUnit));
    }
}
