namespace Pastime.Theme;

/// <summary>Where an effect plays: a point of the world, a node (in the world or the interface), or a point of the screen.</summary>
public readonly struct Spot
{
    private const string OverlayName = "Theme Effects";
    private const int OverlayOrder = 30_000;

    /// <summary>How far in front of its point a world effect plays, so that the thing there does not hide it.</summary>
    private const float Lead = 1.5f;

    private readonly Vector3 point;
    private readonly bool inWorld;

    private Spot(Vector3 point, bool inWorld) => (this.point, this.inWorld) = (point, inWorld);

    public Vector2 ScreenPoint => (inWorld && Camera.Main is { } camera ? camera.WorldToScreen(point) : point).XY();

    internal bool InWorld => inWorld && Camera.Main is not null;

    /// <summary>The canvas over all others, which goes with the current scene.</summary>
    private static Node Overlay
    {
        get
        {
            foreach (var root in Scenes.Current.Roots)
            {
                if (root.Name == OverlayName)
                    return root;
            }

            return Ui.Canvas(OverlayName, OverlayOrder).Spawn();
        }
    }

    public static implicit operator Spot(Vector3 world) => new(world, inWorld: true);

    public static implicit operator Spot(Node node) =>
        node.FindInParents<Canvas>() is null ? node.Position : OnScreen(node.HasRect ? Ui.ScreenRect(node).Center : Ui.ToScreen(node));

    public static Spot OnScreen(Vector2 point) => new(point.WithZ(0), inWorld: false);

    /// <summary>Wakes a node here, facing the viewer, with one of its units as 100 pixels of the screen whatever the camera.</summary>
    internal Node Place(Node effect, float scale)
    {
        if (!InWorld)
            return PlaceOnScreen(effect.Scaled(Sprite.PixelsPerUnit * scale));
        var camera = Camera.Main!;
        var seen = camera.WorldToScreen(point);
        var unit = MathF.Abs(camera.HalfView(seen.Z).Y) * 2 / camera.PixelRect.Height * Sprite.PixelsPerUnit;
        var distance = MathF.Max(seen.Z - Lead * unit, (seen.Z + camera.Near) / 2);
        effect.LocalRotation = camera.Node.Rotation;
        return effect.At(camera.ScreenToWorld(seen.XY(), distance)).Scaled(unit * scale).Spawn();
    }

    internal Node PlaceOnScreen(Node effect)
    {
        effect.Spawn(Overlay).Position = ScreenPoint.WithZ(0);
        return effect;
    }
}
