namespace Pastime.Engine;

public sealed partial class DrawList
{
    private const float OverlayDepth = 10_000;

    private readonly List<Entry> sorted = [];

    /// <summary>Fills the list with the live scenes: each camera by depth, then the overlay.</summary>
    public void Compose(float windowScale)
    {
        Clear(windowScale);
        Grey = Screen.Grey;
        Physics.ShiftForDrawing();

        // What a camera draws into a texture is ready before anything shows that texture.
        var cameras = Engine.Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is not null)
                DrawView(cameras[i]);
        }

        BeginScreen();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
                DrawView(cameras[i]);
        }

        BeginPass(new DrawPass
        {
            ViewProjection =
                Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -OverlayDepth, OverlayDepth),
            Viewport = Screen.Bounds,
        });
        DrawRenderers(null);
        FingerRings.Draw(this);
        Node.EndShifts();
    }

    /// <summary>Fills the list with one camera's view, at one pixel to each of the screen's. The camera may be disabled.</summary>
    public void Compose(Camera camera)
    {
        Clear(windowScale: 1);
        DrawView(camera);
    }

    private void DrawView(Camera camera)
    {
        BeginPass(new DrawPass
        {
            Camera = camera,
            Target = camera.Target,
            ViewProjection = camera.ViewProjection,
            Viewport = camera.PixelRect,
            Background = camera.Background,
        });
        DrawRenderers(camera);
    }

    private void DrawRenderers(Camera? camera)
    {
        var eye = camera?.Node.Position ?? default;
        var forward = camera?.Node.Forward ?? default;
        foreach (var renderer in Renderer.All)
        {
            if (camera is null ? renderer.IsOverlay : !renderer.IsOverlay && renderer.ShowsIn(camera))
                sorted.Add(new Entry(renderer, renderer.Stage, Vector3.Dot(renderer.Node.Position - eye, forward)));
        }

        sorted.Sort(static (a, b) => a.CompareTo(b));
        foreach (var entry in sorted)
        {
            try
            {
                entry.Renderer.Draw(this);
            }
            catch (Exception exception)
            {
                Faults.Report(exception, entry.Renderer);
            }

            Clip = null;
            Mask = null;
            Dissolve = 0;
            InPanel = false;
        }

        sorted.Clear();
    }

    private readonly record struct Entry(Renderer Renderer, DrawStage Stage, float Distance)
    {
        public int CompareTo(Entry other)
        {
            if (Stage != other.Stage)
                return Stage < other.Stage ? -1 : 1;
            if (Renderer.SortingLayer != other.Renderer.SortingLayer)
                return Renderer.SortingLayer.CompareTo(other.Renderer.SortingLayer);
            if (Renderer.SortingOrder != other.Renderer.SortingOrder)
                return Renderer.SortingOrder.CompareTo(other.Renderer.SortingOrder);

            // Solid things go near to far, which saves filling hidden pixels; the rest far to near, so that they blend.
            if (Distance != other.Distance)
                return Stage == DrawStage.Solid ? Distance.CompareTo(other.Distance) : other.Distance.CompareTo(Distance);
            return Renderer.Id.CompareTo(other.Renderer.Id);
        }
    }
}
