using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>
/// Pixels for the renderer: RGBA bytes with premultiplied alpha, top row first. Games read and write them through methods that count
/// rows from the bottom, as the screen does; the renderer takes the changed area at most once a frame, however many writes it holds.
/// A texture made for a camera has no pixels here: the renderer draws it, and it shows like any other.
/// </summary>
public sealed partial class Texture(int width, int height)
{
    /// <summary>Beyond so many changed areas the two that lie closest become one.</summary>
    private const int MostChangedAreas = 8;

    /// <summary>The share of pixels beyond those marked that one copy instead of two may take, and what a copy costs in pixels.</summary>
    private const float JoiningSlack = 0.25f;

    private const float CopyCost = 4096;

    private readonly List<Rect> changedAreas = width * height > 0 ? [new Rect(0, 0, width, height)] : [];

    /// <summary>How many pixels were marked in each changed area.</summary>
    private readonly List<float> changedPixels = width * height > 0 ? [width * height] : [];
    private Rect changed = new(0, 0, width, height);

    /// <summary>How far the pictures in the places that the atlas measured reach, by their pixels.</summary>
    private Dictionary<long, float>? reaches;

    private Texture(int width, int height, bool rendered)
        : this(rendered ? 0 : width, rendered ? 0 : height) =>
        (Width, Height, IsRendered, Changed) = (width, height, rendered, default);

    /// <summary>A texture on pixels that the atlas takes back from a sheet it let go of, which may hold more than it needs.</summary>
    internal Texture(byte[] pixels, int width, int height)
        : this(0, 0) => (Width, Height, Pixels, Changed) = (width, height, pixels, default);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Drawn by a camera whose <see cref="Camera.Target"/> it is, not from <see cref="Pixels"/>.</summary>
    public bool IsRendered { get; }

    /// <summary>
    /// Everything changed since the renderer last took the pixels, in stored rows (top first); it sets this back to empty. Setting
    /// it stands for all of <see cref="ChangedAreas"/>.
    /// </summary>
    public Rect Changed
    {
        get => changed;
        set
        {
            changedAreas.Clear();
            changedPixels.Clear();
            if (!value.IsEmpty)
            {
                changedAreas.Add(value);
                changedPixels.Add(Area(value));
            }

            changed = value;
        }
    }

    /// <summary>The areas that make up <see cref="Changed"/>, apart where they lie apart, so that pictures painted far from each other are copied alone.</summary>
    public ReadOnlySpan<Rect> ChangedAreas => CollectionsMarshal.AsSpan(changedAreas);

    /// <summary>Let go of by the atlas, which may paint on its pixels again: the renderer frees its copy at once.</summary>
    public bool IsDropped { get; internal set; }

    /// <summary>The renderer's own copy.</summary>
    public object? Handle { get; set; }

    /// <summary>A texture for a camera to draw into, of so many pixels.</summary>
    public static Texture ForCamera(int width, int height) => new(width, height, rendered: true);

    /// <summary>
    /// How far from its middle the picture in a place reaches, counting all that filtering reads round its pixels, where the place
    /// is the unit square: a picture within 0.5 keeps within the circle inscribed in its place, however it is turned. Null for a
    /// place that was not measured, whose picture may reach its corners.
    /// </summary>
    /// <param name="corner">A corner of the whole place, in texture coordinates.</param>
    /// <param name="opposite">The corner opposite it.</param>
    public float? ReachOf(Vector2 corner, Vector2 opposite)
    {
        if (reaches is null)
            return null;
        var size = new Vector2(Width, Height);
        var (low, high) = (Vector2.Round(Vector2.Min(corner, opposite) * size), Vector2.Round(Vector2.Max(corner, opposite) * size));
        return reaches.TryGetValue(PlaceKey((int)low.X, (int)low.Y, (int)high.X, (int)high.Y), out var reach) ? reach : null;
    }

    /// <summary>Keeps how far the picture in a place, whose pixels will not change, reaches (see <see cref="ReachOf"/>).</summary>
    internal void KeepReach(int left, int top, int width, int height, float reach) =>
        (reaches ??= [])[PlaceKey(left, top, left + width, top + height)] = reach;

    private static long PlaceKey(int left, int top, int right, int bottom) =>
        (long)left | (long)top << 16 | (long)right << 32 | (long)bottom << 48;

    public void MarkChanged(Rect area)
    {
        if (area.IsEmpty)
            return;
        changed = changed.IsEmpty ? area : Union(changed, area);
        Join(area, Area(area));
    }

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static float Area(Rect area) => area.Width * area.Height;

    /// <summary>Pixels that joining two areas copies beyond those marked in them.</summary>
    private float Waste(int i, Rect area, float marked) => Area(Union(changedAreas[i], area)) - changedPixels[i] - marked;

    /// <summary>
    /// Adds an area of which so many pixels are marked. It joins one that it overlaps or lies close to where that copies few pixels
    /// more than were marked in the two.
    /// </summary>
    private void Join(Rect area, float marked)
    {
        for (var i = 0; i < changedAreas.Count; i++)
        {
            if (Waste(i, area, marked) > (JoiningSlack * (changedPixels[i] + marked)) + CopyCost)
                continue;
            (area, marked) = (Union(changedAreas[i], area), marked + changedPixels[i]);
            changedAreas.RemoveAt(i);
            changedPixels.RemoveAt(i);
            i = -1;
        }

        changedAreas.Add(area);
        changedPixels.Add(marked);
        if (changedAreas.Count > MostChangedAreas)
            JoinClosestPair();
    }

    private void JoinClosestPair()
    {
        var (first, second, least) = (0, 1, float.MaxValue);
        for (var i = 0; i < changedAreas.Count; i++)
        {
            for (var j = i + 1; j < changedAreas.Count; j++)
            {
                if (Waste(i, changedAreas[j], changedPixels[j]) is var waste && waste < least)
                    (first, second, least) = (i, j, waste);
            }
        }

        var (joined, marked) = (Union(changedAreas[first], changedAreas[second]), changedPixels[first] + changedPixels[second]);
        changedAreas.RemoveAt(second);
        changedAreas.RemoveAt(first);
        changedPixels.RemoveAt(second);
        changedPixels.RemoveAt(first);

        // The joined area may now overlap a third.
        Join(joined, marked);
    }
}

/// <summary>
/// A part of a texture. <paramref name="Uv"/> runs from 0 to 1 with y down, so its Y is the picture's top edge.
/// Without a texture the region is plain white.
/// </summary>
public readonly record struct TextureRegion(Texture? Texture, Rect Uv)
{
    /// <summary>The texture coordinate of a point of the picture, given from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 At(float x, float y) => new(Uv.X + Uv.Width * x, Uv.Y + Uv.Height * (1 - y));
}
