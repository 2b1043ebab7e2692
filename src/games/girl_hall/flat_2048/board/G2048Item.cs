namespace Pastime.GirlHall.Flat2048;

/// <summary>One cell of a board: a tile, or with the value 0 an empty place.</summary>
public sealed class G2048Item : Component
{
    public const string SpawnClip = "chu_sheng";
    public const string MergeClip = "he_cheng";

    private const int LastPaleValue = 4;
    private const int FirstCelebratedValue = 64;

    public required Label valueText;
    public required Image img;
    public required Label posText;
    public required Animator anim;

    private readonly int moveSpeed = G2048Context.MoveSpeed;

    public int Value
    {
        get;
        set
        {
            field = value;
            ValueChanged();
        }
    }

    /// <summary>What the tile becomes at the end of this move, if it absorbs another; else 0.</summary>
    public int NewValue { get; set; }

    public G2048Pos Pos
    {
        get;
        set
        {
            field = value;
            posText.Text = $"{value.i}:{value.j}";
        }
    }

    /// <summary>The slot that the tile takes at the end of this move.</summary>
    public G2048Pos newPos { get; set; } = G2048Pos.Nowhere;

    /// <summary>Where the tile is sliding to, if it is.</summary>
    public Vector3? V3Position { get; set; }

    /// <summary>The tile is being absorbed, and goes at the end of this move.</summary>
    public bool isMovedDestroy { get; set; }

    public G2048ItemData ToData() => new(Pos.i, Pos.j, Value);

    public void ValueChanged()
    {
        var look = G2048Ctrl.instance;
        var color = look.GetColor(Value);
        valueText.Text = Value == 0 ? "" : Value.ToString();
        valueText.Color = Value > LastPaleValue ? look.textColor2 : look.textColor1;
        (img.Sprite, img.Color) = Value == 0 ? (G2048Look.Well, color) : (Plates.Tile(color), Color.White);
    }

    public void MoveUpdate()
    {
        if (V3Position is { } target)
            Node.LocalPosition += (target - Node.LocalPosition) / moveSpeed;
    }

    /// <returns>The points that the tile has earned in this move.</returns>
    public int MovedEvent()
    {
        if (isMovedDestroy)
        {
            Node.Destroy();
            return 0;
        }

        if (V3Position is { } target)
            Node.LocalPosition = target;
        V3Position = null;
        if (NewValue == 0)
            return 0;
        (Value, NewValue) = (NewValue, 0);
        PlayHeCheng();
        return Value;
    }

    public void PlayChuSheng() => anim.Play(SpawnClip);

    public void PlayHeCheng()
    {
        anim.Play(MergeClip);
        if (Value >= FirstCelebratedValue)
            Effects.Burst(Node, G2048Ctrl.instance.GetColor(Value).Lighter(), count: G2048Ctrl.GetIndex(Value) * 2);
    }
}
