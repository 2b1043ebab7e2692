/*
 * Small display effects, each a component that works alone on its own node. They differ in what
 * drives them: the motion blur and the touch markers redo their work on each frame, the two
 * picture players run a routine that waits between pictures, and the reflection lets the end of
 * one tween start the next. The polygon mesh is built at the start and again whenever it is handed
 * new points, and the trail is only set up once. The blur's copies and the touch markers are made
 * at the start and then reused, switched on and off as needed.
 */
namespace Pastime.Relief.Shell.Components;

/// <summary>Copies of a sprite strung between where it was and where it is, each fainter, for a moving sprite.</summary>
public sealed class MotionBlurSprite : Component
{
    /// <summary>Seconds in which a copy fades when told to.</summary>
    public float tempoScia { get; set; } = 0.2f;

    /// <summary>
    /// Read at the start to make the copies and on each moving frame to space them, so a later
    /// change alters the spacing but not how many copies there are.
    /// </summary>
    public int samples { get; set; } = 5;

    public SpriteRenderer[] copies { get; private set; } = [];

    /// <summary>Which copies are fading after <see cref="Disattiva"/>; only those have a tween to cancel.</summary>
    public bool[] isFading { get; private set; } = [];

    private SpriteRenderer main = null!;
    private Vector3 lastPosition, lastScale;
    private Quaternion lastRotation;

    protected override void OnStart()
    {
        main = Node.Get<SpriteRenderer>();
        // The copies hang beside the sprite, not under it, or its own movement would carry them
        // along as well.
        var holder = new Node("Blur");
        if (Node.Parent is { } parent)
            holder.SetParent(parent);
        else
            holder.Spawn();
        copies = [.. Enumerable.Range(0, samples).Select(i => new SpriteRenderer(main.Sprite)
        {
            Size = main.Size,
            SortingLayer = main.SortingLayer,
            SortingOrder = main.SortingOrder - 1 - i,
        })];
        foreach (var copy in copies)
            holder.AddChild(new Node("Copy", copy).Inactive());
        isFading = new bool[copies.Length];
        (lastPosition, lastRotation, lastScale) = (Node.Position, Node.Rotation, Node.Scale);
    }

    protected override void OnUpdate()
    {
        // The copies are switched on together, so the first one answers for the rest. Hiding them
        // before the test for movement is what clears the streak on the first frame in which the
        // sprite stands still.
        if (copies is [{ Node.Active: true }, ..])
        {
            foreach (var copy in copies)
                copy.Node.Active = false;
        }

        if (samples > 0 && (Node.Position != lastPosition || Node.Scale != lastScale || Node.Rotation != lastRotation))
        {
            for (var i = 0; i < copies.Length; i++)
            {
                var copy = copies[i];
                // With 5 samples t runs 0.01, 0.21, 0.41, 0.61, 0.81. The first copy lies almost
                // where the sprite was and is nearly invisible, the last lies nearest to where it
                // is now and is the strongest, since t serves as the alpha too.
                var t = (float)i / samples + 0.01f;
                // A fade still running would go on writing its own alpha over the one set below,
                // so it is cancelled before the copy is used again.
                if (isFading[i])
                {
                    copy.Node.KillTweens();
                    isFading[i] = false;
                }

                copy.Node.Position = Vector3.Lerp(lastPosition, Node.Position, t);
                copy.Node.Scale = Vector3.Lerp(lastScale, Node.Scale, t);
                copy.Node.Rotation = Quaternion.Lerp(lastRotation, Node.Rotation, t);
                copy.Color = main.Color.WithAlpha(t);
                copy.Node.Active = true;
            }
        }

        (lastPosition, lastRotation, lastScale) = (Node.Position, Node.Rotation, Node.Scale);
    }

    /// <summary>
    /// Fades copy i from its present alpha to 0, then switches it off. The index must lie within
    /// the copies, and the flag goes up first so that a move during the fade finds the tween and
    /// cancels it.
    /// </summary>
    public void Disattiva(int i)
    {
        isFading[i] = true;
        copies[i].Node.TweenValue(() => copies[i].Alpha, 0, tempoScia, alpha => copies[i].Alpha = alpha)
            .OnComplete(() => (copies[i].Node.Active, isFading[i]) = (false, false));
    }
}

/// <summary>A reflection that slides from its place to another, and starts again.</summary>
public sealed class RiflessoAcqua : Component
{
    public Vector3 posIniziale { get; private set; }
    public Vector3 posFinale { get; set; }

    /// <summary>Seconds a pass.</summary>
    public float velocita { get; set; } = 1;

    protected override void OnStart()
    {
        posIniziale = Node.Position;
        Pass();
    }

    /// <summary>
    /// Jumps back to the start, slides, and is called again by the tween's end. The target and the
    /// seconds are read anew here, so a change to either counts from the next pass.
    /// </summary>
    private void Pass()
    {
        Node.Position = posIniziale;
        Node.MoveTo(posFinale, velocita).OnComplete(Pass);
    }
}

/// <summary>Steps through a sheet of pictures for ever, one every so many seconds.</summary>
public sealed class SpriteSheet : Component
{
    public Sprite[] sprites { get; set; } = [];
    public int index { get; private set; }
    public float velocita { get; set; } = 0.1f;

    protected override void OnStart() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        var look = Node.Get<SpriteRenderer>();
        while (sprites.Length > 0)
        {
            // The wait comes before the step, so the renderer keeps the picture it was given for
            // the first interval. With three pictures the indices shown are then 1, 2, 0, 1 and so
            // on.
            yield return Wait.Seconds(velocita);
            index = index + 1 == sprites.Length ? 0 : index + 1;
            look.Sprite = sprites[index];
        }
    }
}

/// <summary>Plays its pictures once from the start each time it is switched on, or over and over; once through, it switches off.</summary>
public sealed class Onda : Component
{
    public float velocita { get; set; } = 0.1f;
    public bool loop { get; set; }
    public Sprite[] sprites { get; set; } = [];

    protected override void OnEnable()
    {
        // A routine left from an earlier switching on would otherwise set pictures in turn with
        // the new one.
        StopRoutines();
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        var look = Node.Get<SpriteRenderer>();
        do
        {
            foreach (var sprite in sprites)
            {
                look.Sprite = sprite;
                yield return Wait.Seconds(velocita);
            }
        }
        while (loop);
        // Reached once loop is false at the end of a pass: clearing it midway still lets the
        // remaining pictures play, the last for its full time.
        Node.Active = false;
    }
}

/// <summary>A flat mesh filled from a polygon's points, as a fan about their centre.</summary>
public sealed class PlaneFromPoly : Component
{
    public Material mat { get; set; } = Material.Plain;
    public Vector3[] poly { get; set; } = [];
    public Mesh? mesh { get; private set; }

    protected override void OnStart()
    {
        Node.Add(new MeshRenderer(null, mat));
        Build();
    }

    /// <summary>
    /// Keeps its own copy of the points, because building replaces the array. An empty array leaves
    /// the mesh made before in place.
    /// </summary>
    public void AssegnaVertici(Vector3[] points)
    {
        poly = [.. points];
        Build();
    }

    private void Build()
    {
        if (poly.Length == 0)
            return;
        var centre = poly.Aggregate(Vector3.Zero, (sum, point) => sum + point) / poly.Length;
        poly = [.. poly.Select(point => point with { Z = 0 })];
        // Vertex 0 is the centre and the rim follows from 1 to n, all measured from the centre, so
        // the shape sits on the node wherever its points lay.
        Vector3[] vertices = [Vector3.Zero, .. poly.Select(point => point - centre)];
        var n = poly.Length;
        var triangles = new List<int>();
        // For four points this gives (2, 0, 1), (3, 0, 2) and (4, 0, 3); the triangle added after
        // the loop, (1, 0, 4), closes the fan.
        for (var k = 0; k <= n - 2; k++)
            triangles.AddRange([k + 2, 0, k + 1]);
        triangles.AddRange([1, 0, n]);
        // The bounds stretch the picture over the whole shape: the leftmost vertex gets 0 across
        // and the rightmost 1, and likewise for the height.
        var (min, max) = (vertices.Aggregate(Vector3.Min), vertices.Aggregate(Vector3.Max));
        var span = max - min;
        mesh = new Mesh(vertices, [.. triangles])
        {
            Uvs = [.. vertices.Select(v => new Vector2((v.X - min.X) / span.X, (v.Y - min.Y) / span.Y))],
        };
        mesh.RecalculateNormals();
        Node.Get<MeshRenderer>().Mesh = mesh;
    }
}

/// <summary>Markers under the fingers, ten at the most, just in front of the camera.</summary>
public sealed class TouchVisualizer : Component
{
    private const int Markers = 10;

    public required Template marker { get; init; }
    public Node[] tocchiObj { get; private set; } = [];
    public Camera? telecamera { get; private set; }

    protected override void OnStart()
    {
        telecamera = Camera.Main;
        tocchiObj = [.. Enumerable.Range(0, Markers).Select(_ => marker.Build().Inactive())];
        foreach (var dot in tocchiObj)
            Node.AddChild(dot);
    }

    protected override void OnUpdate()
    {
        // Hiding all of them first takes away the markers of lifted fingers, and of every finger
        // when there is no camera.
        foreach (var dot in tocchiObj)
            dot.Active = false;
        if (telecamera is null)
            return;
        var touches = Input.Touches;
        for (var j = 0; j < Math.Min(touches.Count, Markers); j++)
        {
            tocchiObj[j].Active = true;
            // A little beyond the near plane, as anything closer to the camera than that plane is
            // not drawn.
            tocchiObj[j].Position = telecamera.ScreenToWorld(touches[j].Position, telecamera.Near + 0.1f);
        }
    }
}

/// <summary>Draws its node's trail above the rest.</summary>
public sealed class TrailScript : Component
{
    /// <summary>The sorting layer named "Top".</summary>
    public const int TopLayer = 10;

    protected override void OnStart()
    {
        if (Node.Find<TrailRenderer>() is { } trail)
            trail.SortingLayer = TopLayer;
    }
}
