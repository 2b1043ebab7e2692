namespace Pastime.Relief.Toys.Lawn;

/// <summary>
/// On the camera: once it has come down to the lawn, the ground hides the backdrop's hills and all of the sky but a strip above
/// its far edge, so the sky stops drawing the hills and draws itself in that strip only.
/// </summary>
public sealed class HillsBehindLawn : Component
{
    /// <summary>A few pixels more than the ground's outline, for its soft edge.</summary>
    private const float Edge = 4;

    /// <summary>Where the camera comes to rest over the lawn.</summary>
    public required Node downAt { get; init; }

    /// <summary>The ground: the foot of its box, a little below its top, is taken as the outline that the sky shows beyond.</summary>
    public required MeshRenderer ground { get; init; }

    protected override void OnLateUpdate()
    {
        if (Node.Position != downAt.Position || Node.Find<Sky>() is not { } sky || Node.Find<Camera>() is not { } camera)
            return;
        sky.Look = sky.Look with { Scenery = Scenery.None };
        sky.Open = Beyond(camera, ground.Bounds);
        Enabled = false;
    }

    /// <summary>
    /// The part of the screen above the lowest point at which either side of it leaves the foot of the box, as the camera sees it;
    /// null where the box does not reach across the screen.
    /// </summary>
    private static Rect? Beyond(Camera camera, Bounds box)
    {
        var (min, max) = (box.Min, box.Max);
        Span<Vector2> corners =
        [
            camera.WorldToScreen(new Vector3(min.X, min.Y, max.Z)).XY(), camera.WorldToScreen(new Vector3(max.X, min.Y, max.Z)).XY(),
            camera.WorldToScreen(new Vector3(max.X, min.Y, min.Z)).XY(), camera.WorldToScreen(new Vector3(min.X, min.Y, min.Z)).XY(),
        ];
        var lowest = float.MaxValue;
        foreach (var side in (float[])[0, Screen.Width])
        {
            // Where the outline crosses the screen's side, the highest crossing is the top of the ground there.
            float? top = null;
            for (var i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
                if (a.X == b.X || (a.X - side) * (b.X - side) > 0)
                    continue;
                var y = a.Y + (b.Y - a.Y) * (side - a.X) / (b.X - a.X);
                top = MathF.Max(top ?? y, y);
            }

            if (top is not { } covered)
                return null;
            lowest = MathF.Min(lowest, covered);
        }

        var from = Math.Max(0, lowest - Edge);
        return new Rect(0, from, Screen.Width, Screen.Height - from);
    }
}
