namespace Pastime.Engine;

/// <summary>Looks along its node's z axis. Screen points are in the game's pixels, with the distance from the camera as z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> running = [];
    private readonly List<ScreenEffect> effects = [];

    /// <summary>The running cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All => running;

    /// <summary>The running camera tagged <see cref="MainTag"/> in the scene loaded last that has one.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in running)
            {
                if (camera.Node.Tag == MainTag && (best is null || camera.Node.Scene!.Rank > best.Node.Scene!.Rank))
                    best = camera;
            }

            return best;
        }
    }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float Size { get; set; } = 9.6f;

    /// <summary>The vertical angle that a perspective camera sees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>A deeper camera draws over a shallower one; between equals the newer does.</summary>
    public float Depth
    {
        get;
        set
        {
            field = value;
            Sort();
        }
    }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The share of the screen to draw in.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Fills the viewport first; null keeps what shallower cameras drew.</summary>
    public Color? Background { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>
    /// A texture made by <see cref="Texture.ForCamera"/> to draw into instead of the screen; a sprite or an image then shows it.
    /// Such a camera is drawn before those that draw on the screen, and takes no pointer.
    /// </summary>
    public Texture? Target
    {
        get;
        set
        {
            if (value is { IsRendered: false })
                throw new ArgumentException("A camera draws only into a texture made for a camera.", nameof(value));
            field = value;
        }
    }

    /// <summary>The effects on this camera's node, in the order in which they were switched on.</summary>
    public IReadOnlyList<ScreenEffect> Effects => effects;

    /// <summary>In the game's screen pixels, or in the pixels of <see cref="Target"/>.</summary>
    public Rect PixelRect => Target is { } target
        ? new(Viewport.Min * new Vector2(target.Width, target.Height), Viewport.Size * new Vector2(target.Width, target.Height))
        : new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);
    public float Aspect => PixelRect.Width / PixelRect.Height;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    public Matrix4x4 ViewProjection => View * (Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * Size * Aspect, 2 * Size, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, Near, Far));

    /// <summary>Half the width and height that the camera sees at a distance.</summary>
    public Vector2 HalfView(float distance = 0) =>
        new Vector2(Aspect, 1) * (Orthographic ? Size : distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2));

    public Vector3 WorldToViewport(Vector3 world)
    {
        var seen = Vector3.Transform(world, View);
        return (seen.XY() / HalfView(seen.Z) / 2 + new Vector2(0.5f)).WithZ(seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + ((point.XY() * 2 - Vector2.One) * HalfView(point.Z)).WithZ(point.Z).Rotated(Node.Rotation);

    public Vector3 WorldToScreen(Vector3 world)
    {
        var point = WorldToViewport(world);
        return (PixelRect.Min + point.XY() * PixelRect.Size).WithZ(point.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) =>
        ViewportToWorld(((point - PixelRect.Min) / PixelRect.Size).WithZ(distance));

    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, Orthographic ? Node.Forward : (ScreenToWorld(point, Near + 1) - origin).Normalized());
    }

    protected override void OnEnable()
    {
        running.Add(this);
        Sort();
    }

    protected override void OnDisable() => running.Remove(this);

    internal void Add(ScreenEffect effect)
    {
        if (!effects.Contains(effect))
            effects.Add(effect);
    }

    internal void Remove(ScreenEffect effect) => effects.Remove(effect);

    private static void Sort() => running.Sort(static (a, b) => a.Depth == b.Depth ? a.Id.CompareTo(b.Id) : a.Depth.CompareTo(b.Depth));
}
