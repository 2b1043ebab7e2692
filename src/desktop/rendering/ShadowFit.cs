namespace Pastime.Desktop;

/// <summary>Aims the shadow map at what a camera sees, from the boxes of the meshes in its pass.</summary>
internal struct ShadowFit(Camera camera)
{
    /// <summary>Texels at the map's rim, where shadows fade out.</summary>
    private const int Rim = 28;

    /// <summary>No texel is smaller than the view's height divided by this, which keeps shadows soft.</summary>
    private const float TexelsInView = 620;

    /// <summary>A perspective camera has shadows up to this many times the distance of the meshes' typical one.</summary>
    private const float Reach = 2.5f;

    /// <summary>A mesh that is this many views wide and long is a floor, with nothing in sight below it to shade.</summary>
    private const float FloorViews = 1.5f;

    private readonly Matrix4x4 toCamera = camera.View;
    private readonly Matrix4x4 toLight = LookAlong(camera.Lighting.Direction);
    private Bounds? casters;
    private Bounds? receivers;
    private float nearness;
    private int seenCount;
    private Rect area;

    /// <summary>From the world to the map, where place and depth run from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public float TexelSize { get; private set; }

    /// <summary>The texels of the map that the casters can cover; the rest shows nothing.</summary>
    public PixelBox CastersIn { get; private set; }

    /// <summary>Takes note of a mesh, and tells whether it casts a shadow.</summary>
    public bool Add(Bounds box, bool casts, bool seenAndReceives)
    {
        var seen = box.Transform(toCamera);
        if (seenAndReceives)
        {
            receivers = Join(receivers, seen);
            nearness += 1 / MathF.Max(seen.Center.Z, MathF.Max(seen.Extents.Z, 1));
            seenCount++;
        }

        var viewWidth = 2 * camera.HalfView(seen.Center.Length()).X;
        casts &= MathF.Min(box.Size.X, box.Size.Z) < FloorViews * viewWidth || box.Size.Y > viewWidth / 2;
        if (casts)
            casters = Join(casters, box.Transform(toLight));
        return casts;
    }

    /// <summary>Settles the map's place. False when no shadow can be seen.</summary>
    public bool Finish()
    {
        if (casters is not { } cast || receivers is not { } seen)
            return false;
        var typicalDistance = seenCount / nearness;
        var far = camera.Orthographic ? seen.Max.Z : MathF.Min(seen.Max.Z, Reach * typicalDistance);
        var view = Join(Slice(MathF.Max(seen.Min.Z, camera.Near)), Slice(far));
        area = Footprint(cast).Intersect(Footprint(view));
        if (area.IsEmpty)
            return false;

        // Sizes go in steps and the corner in whole texels, or shadows would shimmer as things move.
        var softest = 2 * camera.HalfView(typicalDistance).Y / TexelsInView;
        var needed = MathF.Max(MathF.Max(area.Width, area.Height) / (ShadowMap.Side - 2 * Rim), softest);
        TexelSize = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed) * 3) / 3);
        var corner = (Vector2.Round(area.Min / TexelSize) - new Vector2(Rim)) * TexelSize;
        var (margin, side) = (Rim * TexelSize, ShadowMap.Side * TexelSize);
        WorldToMap = toLight * Matrix4x4.CreateTranslation(-corner.X, -corner.Y, margin - cast.Min.Z)
            * Matrix4x4.CreateScale(1 / side, 1 / side, 1 / (cast.Size.Z + 2 * margin));

        // A texel more on each side for the driver's rounding.
        var (from, to) = ((cast.Min.XY() - corner) / TexelSize, (cast.Max.XY() - corner) / TexelSize);
        CastersIn = new PixelBox(Texel(MathF.Floor(from.X) - 1), Texel(MathF.Floor(from.Y) - 1), Texel(MathF.Ceiling(to.X) + 1), Texel(MathF.Ceiling(to.Y) + 1));
        return true;

        static int Texel(float at) => (int)Math.Clamp(at, 0, ShadowMap.Side);
    }

    public readonly bool Covers(Bounds box) => Footprint(box.Transform(toLight)).Overlaps(area);

    /// <summary>What the camera sees at one distance, as the light sees it.</summary>
    private readonly Bounds Slice(float distance)
    {
        Matrix4x4.Invert(toCamera, out var toWorld);
        return new Bounds(new Vector3(0, 0, distance), (2 * camera.HalfView(distance)).WithZ(0)).Transform(toWorld * toLight);
    }

    private static Matrix4x4 LookAlong(Vector3 direction) => Matrix4x4.CreateLookToLeftHanded(
        Vector3.Zero, direction, MathF.Abs(direction.Y) > 0.99f * direction.Length() ? Vector3.UnitZ : Vector3.UnitY);

    private static Rect Footprint(Bounds box) => new(box.Min.XY(), box.Size.XY());

    private static Bounds Join(Bounds? a, Bounds b) =>
        a is { } known ? Bounds.Between(Vector3.Min(known.Min, b.Min), Vector3.Max(known.Max, b.Max)) : b;
}
