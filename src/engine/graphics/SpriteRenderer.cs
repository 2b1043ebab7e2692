namespace Pastime.Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : TintedRenderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In local units; null is the sprite's own size. A sprite with a border is sliced to it, any other stretched.</summary>
    public Vector2? Size { get; set; }

    public bool FlipX { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Draws behind the camera's meshes, wherever it stands.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>From 0 (whole) to 1 (gone): the sprite breaks up into holes that grow, with a bright rim.</summary>
    public float Dissolve
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    /// <summary>Shows this sprite only inside the shape of another, which may itself be disabled.</summary>
    public SpriteRenderer? MaskedBy { get; set; }

    public override DrawStage Stage => IsBackdrop ? DrawStage.Backdrop : DrawStage.Blended;

    public Rect LocalRect
    {
        get
        {
            var size = Size ?? (Sprite?.Size ?? default) / Sprite.PixelsPerUnit;
            return new Rect(-size * (Sprite?.Pivot ?? default), size);
        }
    }

    public override Bounds? WorldBounds => Bounds;

    /// <summary>In the world.</summary>
    public Bounds Bounds => new Bounds(LocalRect.Center.WithZ(0), LocalRect.Size.WithZ(0)).Transform(World);

    private Matrix4x4 World => FlipX ? Matrix4x4.CreateScale(-1, 1, 1) * Node.World : Node.World;

    public override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        if (MaskedBy.IsAlive())
            list.Mask = MaskedBy.AsMask(list);
        list.Dissolve = Dissolve;
        var (local, world) = (LocalRect, World);
        if (Size is not null && Sprite.Border != default)
            list.Sliced(Sprite, local, 1 / Sprite.PixelsPerUnit, world, Color, Blend);
        else
            list.Picture(Region(list, Sprite, local, world), local, world, Color, Blend);
    }

    protected internal override void CopyLookFrom(Component original)
    {
        base.CopyLookFrom(original);
        var source = (SpriteRenderer)original;
        (Sprite, Size, FlipX, Dissolve) = (source.Sprite, source.Size, source.FlipX, source.Dissolve);
    }

    private static TextureRegion Region(DrawList list, Sprite shown, Rect local, in Matrix4x4 world)
    {
        var scale = list.PixelsPerAxis(world) * local.Size / shown.Size;
        return shown.Resolve(MathF.Max(scale.X, scale.Y));
    }

    private ShapeMask? AsMask(DrawList list)
    {
        if (Sprite is null)
            return null;
        var (local, world) = (LocalRect, World);
        return ShapeMask.Over(Region(list, Sprite, local, world), local, world);
    }
}
