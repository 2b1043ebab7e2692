namespace Pastime.SnakeArena;

/// <summary>One part of a snake: its pose is kept here and copied to its picture, if it has one.</summary>
public class GameObj
{
    private const float TurnRate = 750;

    private Vector3 position;
    private float scale = 1;
    private float forwardAngle;

    public GameObj(Node? node = null)
    {
        this.node = node;
        renderer = node?.Find<SpriteRenderer>();
        if (node != null)
            position = node.Position;
    }

    public Node? node { get; }

    public SpriteRenderer? renderer { get; }

    public int partIndex { get; set; }

    public bool isLive { get; set; } = true;

    public Vector3 Position
    {
        get => position;
        set
        {
            position = value;
            node?.Position = value;
        }
    }

    public float Scale
    {
        get => scale;
        set
        {
            scale = value;
            node?.Scale = new Vector3(value, value, 1);
        }
    }

    public float ForwardAngle
    {
        get => forwardAngle;
        set
        {
            forwardAngle = value;
            node?.Angles = new Vector3(0, 0, value);
        }
    }

    public Sprite? Sprite
    {
        get => renderer?.Sprite;
        set => renderer?.Sprite = value;
    }

    /// <summary>Turns the part towards the way it moves, by at most its turn rate this frame. The flag is not used.</summary>
    public void SetForwardAgle(Vector3 from, Vector3 to, bool isPlayer = false)
    {
        var target = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 57.29578f - 90;
        var wrapped = Player.mod(target, 360);
        if (forwardAngle == wrapped)
            return;
        var step = Maths.DeltaAngle(forwardAngle, wrapped);
        ForwardAngle = Player.mod(forwardAngle + MathF.Sign(step) * MathF.Min(MathF.Abs(step), TurnRate * Time.Delta), 360);
    }
}

/// <summary>The head of a snake.</summary>
public sealed class BodyPart(Node? node = null) : GameObj(node);
