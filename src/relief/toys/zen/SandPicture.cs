namespace Pastime.Relief.Toys.Zen;

/// <summary>
/// The sand and the furrows that are done, kept as one picture at the window's own pixels. A furrow left in the garden is drawn
/// into it once, by a camera of its own, and then kept out of every view: a garden drawn on for long costs no more a frame than a
/// fresh one, however many furrows it holds. The furrows themselves stay, and the picture is drawn anew from them when the window
/// changes size or the wave has cleared them. It draws nothing itself: the sand's sprite shows the picture.
/// </summary>
public sealed class SandPicture : Renderer
{
    /// <summary>The sprite that shows the sand: the plain sand until the picture is made, then the picture.</summary>
    public required SpriteRenderer shown { get; init; }

    /// <summary>The plain sand on the camera's layer, the same size and place as <see cref="shown"/>: the ground of each new picture.</summary>
    public required SpriteRenderer plain { get; init; }

    /// <summary>Looks at <see cref="drawnLayer"/> alone and sees the sand whole; switched on only in frames that add to the picture.</summary>
    public required Camera camera { get; init; }

    /// <summary>The layer of what is drawn into the picture in this frame, which no other camera sees.</summary>
    public required Layer drawnLayer { get; init; }

    /// <summary>The layer of the furrows in the picture, which no camera sees.</summary>
    public required Layer keptLayer { get; init; }

    private readonly List<Node> waiting = [];
    private readonly List<Node> drawing = [];
    private readonly List<Node> kept = [];
    private Vector2 wanted;
    private bool anew = true;

    /// <summary>Whether a frame has been drawn since the last update: only then is what was due in the picture.</summary>
    private bool drawn;

    /// <summary>The picture's size in pixels; zero until it is made.</summary>
    public Vector2 PictureSize { get; private set; }

    /// <summary>The furrows in the picture, or about to be.</summary>
    public int KeptCount => kept.Count + waiting.Count;

    /// <summary>A furrow that is done: it is drawn into the picture in the coming frame, and then no more.</summary>
    public void Keep(Node furrow) => waiting.Add(furrow);

    /// <summary>Draws the picture anew in the coming frame, from the plain sand and the furrows kept.</summary>
    public void Redraw() => anew = true;

    public override void Draw(DrawList list)
    {
        wanted = Vector2.Round(list.PixelsPerAxis(shown.Node.World) * (shown.Size ?? default));
        drawn = true;
    }

    protected override void OnLateUpdate()
    {
        // Frames that are not drawn, as in a run without a screen, add nothing to the picture: what was due in it waits.
        if (!drawn && camera.Enabled)
        {
            Add();
            return;
        }

        drawn = false;
        foreach (var furrow in drawing)
        {
            if (furrow.IsAlive())
                furrow.Layer = keptLayer;
        }

        drawing.Clear();
        plain.Enabled = false;
        camera.Enabled = false;

        // The size is known once the sand has been drawn on the screen.
        if (wanted.X < 1 || wanted.Y < 1)
            return;
        if (wanted != PictureSize)
        {
            var picture = Texture.ForCamera((int)wanted.X, (int)wanted.Y);
            camera.Target = picture;
            shown.Sprite = new TextureSprite(picture);
            PictureSize = wanted;
            anew = true;
        }

        if (anew)
        {
            kept.RemoveAll(furrow => !furrow.IsAlive());
            drawing.AddRange(kept);
            plain.Enabled = true;
            anew = false;
        }

        Add();
    }

    /// <summary>Puts the furrows that are due, and those waiting, where the camera sees them.</summary>
    private void Add()
    {
        foreach (var furrow in waiting)
        {
            if (!furrow.IsAlive())
                continue;
            drawing.Add(furrow);
            kept.Add(furrow);
        }

        waiting.Clear();
        foreach (var furrow in drawing)
            furrow.Layer = drawnLayer;
        camera.Enabled = plain.Enabled || drawing.Count > 0;
    }
}
