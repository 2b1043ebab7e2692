namespace Pastime.Engine;

/// <summary>Tells the renderers that are listened to when they come into some camera's view and when they leave every one.</summary>
internal static class Sightings
{
    /// <summary>
    /// Walks the renderers from the last, since a listener may switch renderers off (the last then takes the place of each) or on
    /// (they join at the end, and are looked at in the next frame).
    /// </summary>
    public static void Update()
    {
        var all = Renderer.All;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (i < all.Count && all[i] is { IsWatched: true, IsOverlay: false } renderer)
                renderer.Notice(IsSeen(renderer));
        }
    }

    private static bool IsSeen(Renderer renderer)
    {
        var box = renderer.WorldBounds ?? new Bounds(renderer.Node.Position, default);
        // By index: walking the read-only list through its interface would box an enumerator for every watched renderer.
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (renderer.ShowsIn(cameras[i]) && Sees(cameras[i].ViewProjection, box))
                return true;
        }

        return false;
    }

    /// <summary>A box is out of sight when all its corners lie beyond one and the same side of the view.</summary>
    private static bool Sees(in Matrix4x4 viewProjection, Bounds box)
    {
        Span<int> outside = stackalloc int[6];
        for (var corner = 0; corner < 8; corner++)
        {
            var point = box.Center + box.Extents * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var clip = Vector4.Transform(new Vector4(point, 1), viewProjection);
            outside[0] += clip.X < -clip.W ? 1 : 0;
            outside[1] += clip.X > clip.W ? 1 : 0;
            outside[2] += clip.Y < -clip.W ? 1 : 0;
            outside[3] += clip.Y > clip.W ? 1 : 0;
            outside[4] += clip.Z < 0 ? 1 : 0;
            outside[5] += clip.Z > clip.W ? 1 : 0;
        }

        foreach (var count in outside)
        {
            if (count == 8)
                return false;
        }

        return true;
    }
}
