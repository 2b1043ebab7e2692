/*
 * Three separate pieces: a noisy line, a sliding texture and the noise the line samples. The line
 * seeds its points at start, then at each interval hands every height to its left neighbour and
 * draws a new one for the last point, pushing the array to the renderer every frame. The picture
 * recomputes the size of its UV window each frame and slides the window's corner by the elapsed
 * time. The noise keeps no changing state.
 */
namespace Pastime.BottleFlip;

/// <summary>A line that wiggles with noise travelling along it; a kick of its strength relaxes back.</summary>
public sealed class ShowLineEffect : Component
{
    /// <summary>
    /// Needs at least 2, because positions divide by PointCount - 1: 10 points sit at 0, 1/9, 2/9
    /// and so on up to 1.
    /// </summary>
    public int PointCount { get; init; } = 10;
    public float length { get; init; } = 1;
    public required LineRenderer line { get; init; }
    public float rate { get; set; } = 1;
    public float moveSpeed { get; set; } = 1;
    public float strengh { get; set; } = 1;
    public float updateTime { get; set; } = 0.1f;
    public float time { get; set; }

    private Vector3[] points = [];
    /// <summary>
    /// The resting strength, captured in OnStart; a SetStrengh made before that sets the rest
    /// itself instead of a kick.
    /// </summary>
    private float m_strengh;
    private float m_updatetime;

    public IReadOnlyList<Vector3> Points => points;

    public void SetStrengh(float s) => (strengh, time) = (s, 0);

    public void CalcNoise()
    {
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (float)(PointCount - 1);
            points[i] = new Vector3(t, (Perlin.Noise(t * rate + Time.Now * moveSpeed, 0) - 0.5f) * strengh, 0);
        }

        line.SetPoints(points);
    }

    protected override void OnStart()
    {
        m_strengh = strengh;
        points = new Vector3[PointCount];
        for (var i = 0; i < PointCount; i++)
        {
            var t = i / (float)(PointCount - 1);
            points[i] = new Vector3(t, (Perlin.Noise(t * rate, 0) - 0.5f) * strengh, 0);
        }

        line.SetPoints(points);
    }

    protected override void OnUpdate()
    {
        m_updatetime += Time.Delta;
        if (m_updatetime > updateTime)
        {
            // Runs left to right so that each height is read before it is overwritten; the other
            // direction would smear the last height over the whole line.
            for (var i = 0; i + 1 < points.Length; i++)
                points[i] = points[i] with { Y = points[i + 1].Y };
            points[^1] = points[^1] with { Y = (Perlin.Noise(Time.Now * rate, 0) - 0.5f) * strengh };
            m_updatetime = 0;
        }

        line.SetPoints(points);
        // With time at 0, a 0.02 s frame closes 4% of the gap: a kick to 2 over a rest of 1 drops
        // to 1.96.
        strengh = Maths.Lerp(strengh, m_strengh, time + 2 * Time.Delta);
    }
}

/// <summary>A picture whose texture runs across it.</summary>
public sealed class RawImageMove : Component
{
    public float VerticalSpeed { get; set; } = 5;
    public float HorizontalSpeed { get; set; }
    public bool NeedMoveUV { get; set; } = true;
    public bool NeedSelfAdaption { get; set; }
    public required Image mRawImage { get; init; }

    public float width { get; private set; }
    public float heigth { get; private set; }

    protected override void OnStart() => Size();

    protected override void OnUpdate()
    {
        Size();
        if (!NeedMoveUV)
            return;
        var uv = mRawImage.UvRect;
        // VerticalSpeed shifts X and HorizontalSpeed shifts Y.
        mRawImage.UvRect = new Rect(uv.X - Time.Delta * VerticalSpeed, uv.Y - Time.Delta * HorizontalSpeed, width, heigth);
    }

    private void Size()
    {
        var rect = mRawImage.Node.Rect;
        if (NeedSelfAdaption && mRawImage.Sprite is { } picture)
            (width, heigth) = (rect.Width / picture.Size.X, rect.Height / picture.Size.Y);
        else
            (width, heigth) = (rect.Size.X / 10, 1);
        // Keeps the current corner, so resizing does not undo the scroll. Without self-adaption, a
        // node 300 wide gets a window of 30 by 1.
        mRawImage.UvRect = new Rect(mRawImage.UvRect.X, mRawImage.UvRect.Y, width, heigth);
    }
}

/// <summary>Two-dimensional gradient noise from 0 to 1, the same for the same point.</summary>
public static class Perlin
{
    private static readonly int[] Permutation = MakePermutation();

    public static float Noise(float x, float y)
    {
        // The mask repeats the noise every 256 cells and keeps negative cells in range: -1 becomes
        // 255.
        var (xi, yi) = ((int)MathF.Floor(x) & 255, (int)MathF.Floor(y) & 255);
        var (xf, yf) = (x - MathF.Floor(x), y - MathF.Floor(y));
        var (u, v) = (Fade(xf), Fade(yf));
        var (aa, ab) = (Permutation[Permutation[xi] + yi], Permutation[Permutation[xi] + yi + 1]);
        var (ba, bb) = (Permutation[Permutation[xi + 1] + yi], Permutation[Permutation[xi + 1] + yi + 1]);
        var x1 = Maths.Lerp(Grad(aa, xf, yf), Grad(ba, xf - 1, yf), u);
        var x2 = Maths.Lerp(Grad(ab, xf, yf - 1), Grad(bb, xf - 1, yf - 1), u);
        // Where both coordinates are whole the blend is 0, giving exactly 0.5, which the line
        // turns into a height of 0.
        return Maths.Clamp01((Maths.Lerp(x1, x2, v) + 1) / 2);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Grad(int hash, float x, float y) => (hash & 3) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        _ => -x - y,
    };

    private static int[] MakePermutation()
    {
        // A fixed shuffle, so that the noise never depends on the game's random numbers.
        var order = Enumerable.Range(0, 256).Select(i => (i * 151 + 37) % 256).ToArray();
        // Doubled so that lookups need no wrapping: the largest index is 255 + 255 + 1 = 511.
        return [.. order, .. order];
    }
}
