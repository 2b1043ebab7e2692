namespace Pastime.Relief.Toys.Turn;

/// <summary>
/// Leaves undrawn, each frame, the parts on the cube's faces that the cube itself hides from the camera: on a software renderer
/// they would cost their triangles and the smoothing of their boxes for nothing. A part is hidden when every corner of its box
/// lies behind a box inside the cube's rounded body, as the camera sees it; that box is convex, so then all of the part is
/// behind it too. A part that stands out past the cube's outline, as the switch's lever does, stays drawn.
/// </summary>
public sealed class PartsBehindCube : Component
{
    /// <summary>The cube's body, which turns with its faces.</summary>
    public required Node cube { get; init; }

    /// <summary>Half the side of a box that the cube's rounded body holds whole, corners and all.</summary>
    public required float innerHalf { get; init; }

    private MeshRenderer[] parts = [];

    protected override void OnStart() =>
        parts = [.. cube.Children.SelectMany(face => face.AllInChildren<MeshRenderer>(includeInactive: true))];

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || !Matrix4x4.Invert(cube.World, out var toCube))
            return;
        var eye = Vector3.Transform(camera.Node.Position, toCube);
        foreach (var part in parts)
        {
            if (part.Mesh is { } mesh && Hidden(mesh.Bounds, part.Node.World * toCube, eye) == part.Enabled)
                part.Enabled = !part.Enabled;
        }
    }

    private bool Hidden(Bounds box, in Matrix4x4 toCube, Vector3 eye)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var point = box.Center + box.Size / 2 * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            if (!Crosses(eye, Vector3.Transform(point, toCube)))
                return false;
        }

        return true;
    }

    /// <summary>Whether the way from the eye to a point passes through the inner box, in the cube's own space.</summary>
    private bool Crosses(Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, along) = (from[axis], way[axis]);
            if (MathF.Abs(along) < 1e-6f)
            {
                if (MathF.Abs(start) > innerHalf)
                    return false;
                continue;
            }

            var (a, b) = ((-innerHalf - start) / along, (innerHalf - start) / along);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave)
                return false;
        }

        return true;
    }
}
