namespace Pastime.Theme;

/// <summary>The main camera with its sky and light, and the shadows that seat things on the ground.</summary>
public static class Stage
{
    public const string CameraName = "Main Camera";

    private const float FlatDistance = 10;

    /// <summary>Over the viewer's left shoulder, so that the sides of a block differ and its shadow can be seen.</summary>
    private static readonly Vector3 lightFromViewer = Vector3.Normalize(new Vector3(0.72f, -1, 0.3f));

    /// <summary>Much light from all round, so that white and amber do not turn grey and brown on the shaded side.</summary>
    private static readonly Lighting softLight = new()
    {
        Key = new Color(0.33f, 0.32f, 0.28f),
        Sky = new Color(0.75f, 0.75f, 0.8f),
        Ground = new Color(0.72f, 0.65f, 0.74f),
    };

    /// <summary>
    /// For the floor, table or counter that a scene stands on, whose outline on the screen runs level or out of the view: such an
    /// edge has no stair steps, and leaving the surface out of the smoothed area keeps that to the things standing on it. Nothing
    /// lies below it to shade, so it casts no shadow either; a beam that hangs over the floor may take it back.
    /// </summary>
    public static readonly Material Level = Material.Plain with { SmoothEdges = false, CastsShadow = false };

    private static readonly Material shadowCatcher = Material.Plain with { ShadowOnly = true, CastsShadow = false };

    /// <summary>Looks at the plane z = 0. At the default size a world unit is 100 pixels of the screen.</summary>
    /// <param name="size">Half the height of the view.</param>
    public static Node Flat(Backdrop? backdrop, float size = 9.6f) => Eye(new Camera { Size = size }, backdrop).At(0, 0, -FlatDistance);

    /// <summary>A view with perspective.</summary>
    public static Node Deep(Backdrop? backdrop, Vector3 from, Vector3 lookAt, float fieldOfView = 45) =>
        Eye(new Camera { Orthographic = false, FieldOfView = fieldOfView }, backdrop).Aimed(from, lookAt);

    /// <summary>A 3D view without perspective. By default x runs up to the right and z up to the left.</summary>
    public static Node Isometric(Backdrop? backdrop, float size, Vector3 lookAt = default, Vector3? from = null) =>
        Eye(new Camera { Size = size }, backdrop).Aimed(from ?? lookAt + new Vector3(-20, 18, -20), lookAt);

    /// <summary>An unseen level ground that shows only the shadows that fall on it.</summary>
    public static Node ShadowGround(float y = 0, float size = 200) => ShadowGround(Outlines.Rectangle(size, size), y);

    /// <summary>An unseen level ground of an outline in x and z, such as a round table's top, that shows only the shadows on it.</summary>
    public static Node ShadowGround(ReadOnlySpan<Vector2> outline, float y) =>
        new Node("Ground", new MeshRenderer(Shapes.Flat(outline).Turned(90, 0, 0), shadowCatcher)).At(0, y);

    /// <summary>A soft oval shadow for a flat game; turn it by 90 about x to lay it on a 3D floor.</summary>
    public static Node BlobShadow(float width, float height, int order = -1) =>
        new Node("Shadow", new SpriteRenderer(Specks.Blot) { Size = new(width, height), SortingOrder = order })
            .Tint(Palette.Ink.WithAlpha(0.25f));

    private static Node Eye(Camera camera, Backdrop? backdrop) =>
        new Node(CameraName, camera, backdrop is { } look ? new Sky(look) : null).Tagged(Camera.MainTag);

    private static Node Aimed(this Node camera, Vector3 from, Vector3 target)
    {
        camera.At(from).LookAt(target);
        var light = lightFromViewer.Rotated(Rotations.Euler(0, camera.Angles.Y, 0));
        camera.Get<Camera>().Lighting = softLight with { Direction = light };
        return camera;
    }
}
