namespace Pastime.Engine;

public enum ImageKind
{
    /// <summary>Stretched, while the sprite's border, if it has one, keeps its size.</summary>
    Sliced,

    /// <summary>Stretched whole.</summary>
    Simple,

    /// <summary>Repeated at its own size from the bottom left.</summary>
    Tiled,

    /// <summary>Only the share <see cref="Image.FillAmount"/> shows.</summary>
    Filled,
}

public enum FillDirection { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>Shows a sprite in its node's rectangle, or without one a plain rectangle of its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private const float Eighth = 45;

    /// <summary>Where a round fill begins, anticlockwise from the right: the top.</summary>
    private const float FillStartAngle = 90;

    public Image(Sprite? sprite, Color color) : this(sprite) => Color = color;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>
    /// Pictures that the image will show later, such as the frames of a flip-book: they are painted at its size the first time it
    /// is drawn, with what it shows, so that showing them costs no painting in the middle of play.
    /// </summary>
    public IReadOnlyList<Sprite>? PaintAhead { get; set; }

    public ImageKind Kind { get; set; }

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales the border of a sliced sprite and the tiles of a tiled one.</summary>
    public float DetailScale { get; set; } = 1;

    public FillDirection Fill { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>
    /// The part of the picture that a stretched image shows, in shares of it from the bottom left. Beyond 0 and 1 the picture repeats,
    /// so a larger rectangle tiles it and moving the rectangle scrolls it.
    /// </summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    /// <summary>
    /// Above 0, a press counts only where the picture is at least this opaque, so that cells of a drawing catch the finger by
    /// their shape, not by their rectangles.
    /// </summary>
    public float HitAlpha { get; set => field = Maths.Clamp01(value); }

    public override Vector2 PreferredSize => Shown.Size;

    internal Sprite Shown => OverrideSprite ?? Sprite ?? Sprite.White;

    internal bool IsSliced => Kind is ImageKind.Sliced or ImageKind.Filled && Shown.Border != default;

    /// <summary>The part of the rectangle that the sprite covers.</summary>
    internal Rect Area
    {
        get
        {
            var rect = Node.Rect.Local;
            if (!KeepAspect)
                return rect;
            var ratio = rect.Size / Shown.Size;
            var size = Shown.Size * MathF.Min(ratio.X, ratio.Y);
            return new Rect(rect.Min + (rect.Size - size) * Node.Rect.Pivot, size);
        }
    }

    protected override bool StaysInRect => true;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => Node.Rect.Size = PreferredSize;

    internal override bool Catches(Vector2 local)
    {
        if (HitAlpha <= 0)
            return true;
        var area = Area;
        var share = (local - area.Min) / area.Size;
        if (share.X is < 0 or > 1 || share.Y is < 0 or > 1)
            return false;
        var region = Shown.Resolve(1);
        if (region.Texture is not { IsRendered: false } texture)
            return true;
        var uv = region.At(share.X, share.Y);
        var x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        var y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        return texture.Pixels[((y * texture.Width + x) * 4) + 3] >= HitAlpha * 255;
    }

    /// <summary>The sprite's pixels for showing it at a size in local units.</summary>
    internal TextureRegion Region(DrawList list, Vector2 size)
    {
        var pixels = list.PixelsPerAxis(Node.World) * size;
        if (PaintAhead is { } ahead)
        {
            PaintAhead = null;
            foreach (var sprite in ahead)
                sprite.Resolve(Scale(sprite, pixels));
        }

        return Shown.Resolve(Scale(Shown, pixels));
    }

    private static float Scale(Sprite sprite, Vector2 pixels) => MathF.Max(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);

    protected internal override void CopyLookFrom(Component original)
    {
        base.CopyLookFrom(original);
        var source = (Image)original;
        (Sprite, OverrideSprite, FillAmount, UvRect) = (source.Sprite, source.OverrideSprite, source.FillAmount, source.UvRect);
    }

    protected override void Draw(DrawList list, Color color, Blend blend)
    {
        var area = Area;
        var partly = Kind == ImageKind.Filled && FillAmount < 1;
        if (area.IsEmpty || (partly && FillAmount == 0))
            return;
        if (partly && Fill is FillDirection.Clockwise or FillDirection.Anticlockwise)
            DrawSector(list, area, color, blend);
        else if (partly)
            DrawBar(list, area, color, blend);
        else if (Kind == ImageKind.Tiled)
            DrawTiles(list, area, color, blend);
        else if (UvRect != Rect.Unit && !IsSliced)
            DrawRepeated(list, area, color, blend);
        else if (IsSliced)
            list.Sliced(Shown, area, DetailScale, Node.World, color, blend);
        else
            list.Picture(Region(list, area.Size), area, Node.World, color, blend);
    }

    private static Rect PartOf(Rect area, Rect share) => new(area.Min + area.Size * share.Min, area.Size * share.Size);

    private static TextureRegion PartOf(TextureRegion region, Rect share) =>
        region with { Uv = Rect.Between(region.At(share.X, share.Y), region.At(share.XMax, share.YMax)) };

    private void DrawBar(DrawList list, Rect area, Color color, Blend blend)
    {
        var share = Fill switch
        {
            FillDirection.FromLeft => new Rect(0, 0, FillAmount, 1),
            FillDirection.FromRight => new Rect(1 - FillAmount, 0, FillAmount, 1),
            FillDirection.FromBottom => new Rect(0, 0, 1, FillAmount),
            _ => new Rect(0, 1 - FillAmount, 1, FillAmount),
        };

        // A bar with a border shrinks rather than being cut, so that both its ends stay round.
        if (IsSliced)
            list.Sliced(Shown, PartOf(area, share), DetailScale, Node.World, color, blend);
        else
            list.Picture(PartOf(Region(list, area.Size), share), PartOf(area, share), Node.World, color, blend);
    }

    private void DrawTiles(DrawList list, Rect area, Color color, Blend blend)
    {
        var tile = Vector2.Max(Shown.Size * DetailScale, Vector2.One);
        var region = Region(list, tile);
        for (var y = area.Y; y < area.YMax; y += tile.Y)
        {
            for (var x = area.X; x < area.XMax; x += tile.X)
            {
                var cell = new Rect(x, y, tile.X, tile.Y).Intersect(area);
                list.Picture(PartOf(region, new Rect(default, cell.Size / tile)), cell, Node.World, color, blend);
            }
        }
    }

    /// <summary>Each whole repeat of the picture that the texture rectangle touches is drawn as a piece of its own.</summary>
    private void DrawRepeated(DrawList list, Rect area, Color color, Blend blend)
    {
        const int MostPieces = 256;
        var uv = UvRect;
        if (uv.IsEmpty)
            return;
        var region = Region(list, area.Size / uv.Size);
        var (left, bottom) = ((int)MathF.Floor(uv.X), (int)MathF.Floor(uv.Y));
        var (right, top) = ((int)MathF.Ceiling(uv.XMax), (int)MathF.Ceiling(uv.YMax));
        if ((long)(right - left) * (top - bottom) > MostPieces)
            return;
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                var piece = uv.Intersect(new Rect(x, y, 1, 1));
                if (piece.IsEmpty)
                    continue;
                var place = new Rect((piece.Min - uv.Min) / uv.Size, piece.Size / uv.Size);
                list.Picture(PartOf(region, piece with { X = piece.X - x, Y = piece.Y - y }), PartOf(area, place), Node.World, color, blend);
            }
        }
    }

    // A fan from the centre to the rim, with a spoke at every eighth of a turn so that it takes in the corners.
    private void DrawSector(DrawList list, Rect area, Color color, Blend blend)
    {
        var region = Region(list, area.Size);
        var sweep = 360 * FillAmount;
        var angle = Fill == FillDirection.Clockwise ? FillStartAngle - sweep : FillStartAngle;
        var end = angle + sweep;
        while (angle < end)
        {
            var next = MathF.Min((MathF.Floor(angle / Eighth) + 1) * Eighth, end);
            list.Triangles(region.Texture, [Corner(Anchor.Center), Corner(OnRim(angle)), Corner(OnRim(next))], [0, 1, 2], blend);
            angle = next;
        }

        Vertex Corner(Vector2 share) => new(Node.ToWorld(area.At(share).WithZ(0)), region.At(share.X, share.Y), color.Pack());

        static Vector2 OnRim(float angle)
        {
            var way = Maths.Direction(angle);
            return (way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) + Vector2.One) / 2;
        }
    }
}
