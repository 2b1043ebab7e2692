using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Fields;

/// <summary>The templates of the two brushed fields: the sequin board and the fur.</summary>
internal static partial class FieldToys
{
    private const int CanvasOrder = 10;
    private const string BoardLayer = "FieldBoard";

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/SEQUIN", SequinBoard);
        add("Scene/PELO", Fur);
    }

    /// <summary>
    /// The board that the finger presses on. While the sequin toy runs its touch component holds it at its own place in front of the
    /// field, so it is made there and large enough to lie under every finger.
    /// </summary>
    private static (Node Board, Touchable Touch) Board()
    {
        var touch = new Touchable { layerMask = LayerMask.Of(BoardLayer) };
        var board = new Node("Tavola", new BoxCollider3D(new Vector3(30, 40, 0.1f)) { IsTrigger = true }, touch)
            .OnLayer(BoardLayer).At(Touchable.SequinPlace);
        return (board, touch);
    }

    /// <summary>The follower: a small trigger volume on a body of its own, so that what it passes over is told.</summary>
    private static Node Follower(Campo field, float radius) =>
        new("Trigger", field, new Body2D { Kind = BodyKind.Kinematic }, new CircleCollider2D(radius) { IsTrigger = true });

    private static void Wire(Touchable touch, Campo field)
    {
        touch.onPress.Bind(field.OnPress, field);
        touch.onKeep.Bind(field.Tocca, field);
        touch.onRelease.Bind(field.FinisciTratto, field);
    }
}
