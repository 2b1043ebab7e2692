using System.Runtime.InteropServices;

namespace Pastime.Engine;

public sealed partial class DrawList
{
    private const float OverlayDepth = 10_000;

    /// <summary>
    /// Sprites that move between frames seldom pass many others, so each pass starts from its renderers' order in the last frame and
    /// an insertion sort has little to do. A jumbled pass, or one with many newcomers, is sorted whole.
    /// </summary>
    private const int MovesPerEntry = 4;

    private readonly List<Entry> sorted = [];
    private readonly List<Entry> byLastRank = [];
    private readonly List<(int Sorting, int Count)> lastSortings = [];

    /// <summary>Counts the sortings of every list, so that a renderer's rank is never taken for one that another list gave it.</summary>
    private static int sortings;
    private int passesSorted;

    /// <summary>Fills the list with the live scenes: each camera by depth, then the overlay.</summary>
    public void Compose(float windowScale)
    {
        Clear(windowScale);
        passesSorted = 0;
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
        DrawingFor(null);
        FingerRings.Draw(this);
        Node.EndShifts();
    }

    /// <summary>Fills the list with one camera's view, at one pixel to each of the screen's. The camera may be disabled.</summary>
    public void Compose(Camera camera)
    {
        Clear(windowScale: 1);
        passesSorted = 0;
        DrawView(camera);
    }

    /// <summary>
    /// Where a renderer came in the drawing order of the last composing, counted pass after pass (in the last pass that drew it); null
    /// when that did not draw it, or when another list has sorted it since.
    /// </summary>
    public int? PlaceOf(Renderer renderer)
    {
        var before = 0;
        for (var i = 0; i < passesSorted; i++)
        {
            var (sorting, count) = lastSortings[i];
            if (renderer.RankedIn == sorting)
                return before + renderer.Rank;
            before += count;
        }

        return null;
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

        SortFromLastOrder();
        foreach (var entry in sorted)
        {
            OverSolids = entry.Renderer.OverSolids;
            DrawingFor(entry.Renderer.Node);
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
            OverSolids = false;
            InPanel = false;
        }

        sorted.Clear();
    }

    /// <summary>Sorts the pass's entries, starting from the order that the same pass of the last frame left its renderers in.</summary>
    private void SortFromLastOrder()
    {
        var (last, lastCount) = passesSorted < lastSortings.Count ? lastSortings[passesSorted] : (-1, 0);
        var sorting = ++sortings;

        // Those ranked last time go back to their places, in a list with holes for those gone; newcomers follow.
        CollectionsMarshal.SetCount(byLastRank, lastCount);
        var places = CollectionsMarshal.AsSpan(byLastRank);
        places.Clear();
        var entries = CollectionsMarshal.AsSpan(sorted);
        var newcomers = 0;
        foreach (ref readonly var entry in entries)
        {
            var renderer = entry.Renderer;
            if (renderer.RankedIn == last && renderer.Rank < lastCount)
                places[renderer.Rank] = entry;
            else
                entries[newcomers++] = entry;
        }

        var count = entries.Length;
        var next = count - newcomers;
        entries[..newcomers].CopyTo(entries[next..]);
        next = 0;
        foreach (ref readonly var entry in places)
        {
            if (entry.Renderer is not null)
                entries[next++] = entry;
        }

        if (!InsertionSort(entries, MovesPerEntry * count))
            entries.Sort();
        for (var i = 0; i < count; i++)
            (entries[i].Renderer.Rank, entries[i].Renderer.RankedIn) = (i, sorting);
        if (passesSorted == lastSortings.Count)
            lastSortings.Add(default);
        lastSortings[passesSorted++] = (sorting, count);
        byLastRank.Clear();
    }

    /// <summary>Sorts in place unless that would take more than so many moves; tells whether it is done.</summary>
    private static bool InsertionSort(Span<Entry> entries, int moves)
    {
        for (var i = 1; i < entries.Length; i++)
        {
            var entry = entries[i];
            var place = i;
            while (place > 0 && entry.CompareTo(entries[place - 1]) < 0)
            {
                entries[place] = entries[place - 1];
                place--;
                if (--moves < 0)
                {
                    entries[place] = entry;
                    return false;
                }
            }

            entries[place] = entry;
        }

        return true;
    }

    private readonly record struct Entry(Renderer Renderer, DrawStage Stage, float Distance) : IComparable<Entry>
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
