namespace Pastime.Arcade.MiniGamesJump;

/// <summary>A platform to land on, with the shadow that it holds while it is in the scene.</summary>
public class StageBase(E_StageType type) : Component
{
    public const string Tag = "Jump_Stage";

    /// <summary>The share of its height that a stage, and the piece on it, loses in each second of charging.</summary>
    public const float SquashSpeed = 0.3f;

    public const float LowestSquash = 0.5f;

    private const float ShadowSquashSpeed = 0.18f;
    private const float ShortestShadow = 0.7f;
    private const float SpringSeconds = 0.22f;
    private const float ShadowHeight = 0.01f;
    private const float DropHeight = 5;
    private const float DropShadowOffset = 3;

    /// <summary>Each leg of the drop: the height reached, how far the shadow then lies from its place, and the seconds.</summary>
    private static readonly (float Height, float Shadow, float Seconds)[] bounces =
        [(0, 0, 0.3f), (0.3f, 0.1f, 0.1f), (0, 0, 0.1f), (0.15f, 0.05f, 0.05f), (0, 0, 0.05f)];

    public E_StageType StageType => type;
    public Node? TransShadow { get; set; }

    /// <summary>The footprint that its shadow is scaled to.</summary>
    public float ScaleSize { get; set; } = 1;

    /// <summary>The number of the template that it was made from.</summary>
    public int Index { get; set; }

    /// <summary>How far before a stage's middle its shadow begins.</summary>
    public static float ShadowLead(E_StageType type) => type switch
    {
        E_StageType.Cup => 0.15f,
        E_StageType.Unbrella => 0.17f,
        _ => HopRules.StageHalfWidth,
    };

    /// <summary>Prepares it for a new appearance.</summary>
    public virtual void Reset() { }

    /// <summary>The piece has stayed on it for a while.</summary>
    public virtual void ChangeMode() { }

    public void StandAt(Vector3 position)
    {
        Node.Position = position;
        TransShadow?.Position = position + new Vector3(0, ShadowHeight, -ShadowLead(type) * ScaleSize);
        TransShadow?.Scale = new Vector3(ScaleSize, ScaleSize, 1);
    }

    /// <summary>Lifts it from where it stands and lets it bounce back there.</summary>
    public Sequence DropIn(Action touchedDown)
    {
        var place = Node.Position;
        var shadowZ = TransShadow?.LocalPosition.Z ?? 0;
        Node.Position = place.WithY(DropHeight);
        TransShadow?.Position = place + new Vector3(0, ShadowHeight, DropShadowOffset);

        var drop = this.Sequence();
        foreach (var (height, shadow, seconds) in bounces)
        {
            var ease = height > 0 ? Ease.OutQuad : Ease.InQuad;
            drop.Append(Node.LocalMoveYTo(height, seconds).Ease(ease));
            if (TransShadow is not null)
                drop.Join(TransShadow.LocalMoveZTo(shadowZ + shadow, seconds).Ease(ease));
        }

        return drop.CallAt(bounces[0].Seconds, touchedDown).Call(() => Node.Position = place);
    }

    public void Squash(float seconds)
    {
        Shorten(Node, SquashSpeed * seconds, LowestSquash);
        if (TransShadow is not null)
            Shorten(TransShadow, ShadowSquashSpeed * seconds, ShortestShadow * ScaleSize);
    }

    public Sequence SpringBack()
    {
        var spring = this.Sequence().Append(Node.ScaleYTo(1, SpringSeconds));
        return TransShadow is null ? spring : spring.Join(TransShadow.ScaleYTo(ScaleSize, SpringSeconds));
    }

    /// <summary>Back to its full height at once, as a crouch that ends with no jump leaves it.</summary>
    public void StandTall()
    {
        Node.Scale = Node.Scale.WithY(1);
        TransShadow?.Scale = TransShadow.Scale.WithY(ScaleSize);
    }

    private static void Shorten(Node node, float by, float least) => node.Scale = node.Scale.WithY(MathF.Max(node.Scale.Y - by, least));
}
