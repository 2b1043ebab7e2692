namespace Pastime.Engine;

/// <summary>
/// How a mesh's surface looks. One material may be shared by many renderers, and a change to it shows on all of them; a renderer's
/// <see cref="MeshRenderer.OwnMaterial"/> is a copy for that renderer alone. Derive a new one with <c>with</c>. <see cref="Plain"/>
/// is everybody's default, so it cannot be changed.
/// </summary>
public sealed record Material
{
    public const string ColorName = "Color", TextureName = "Texture", DissolveName = "Dissolve", CutoffName = "Cutoff", MatCapName = "MatCap";

    public static readonly Material Plain = new(Color.White) { frozen = true };

    /// <summary>The most window pixels along its longer side with which a mesh's picture is painted; a mesh seen larger stretches it.</summary>
    public const float LargestPicture = 1024;

    private Dictionary<string, object>? named;
    private bool frozen;

    public Material(Color color) => Color = color;

    private Material(Material original)
    {
        (Color, Picture, TextureOffset, TextureScale, Dissolve, Cutoff, MatCap) =
            (original.Color, original.Picture, original.TextureOffset, original.TextureScale, original.Dissolve, original.Cutoff, original.MatCap);
        (Lit, Gloss, CastsShadow, ReceivesShadow, ShadowOnly, CasterOnly, CutoffCalled, MatCapCalled, SmoothEdges) =
            (original.Lit, original.Gloss, original.CastsShadow, original.ReceivesShadow, original.ShadowOnly, original.CasterOnly,
                original.CutoffCalled, original.MatCapCalled, original.SmoothEdges);
        named = original.named is null ? null : new(original.named);
    }

    /// <summary>
    /// The scale at which a mesh's picture is painted while the mesh covers so many window pixels along the longer side of its box
    /// on the screen.
    /// </summary>
    public static float PictureScale(Sprite picture, float pixels) => MathF.Min(pixels, LargestPicture) / MathF.Max(picture.Size.X, picture.Size.Y);

    public Color Color
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The main texture.</summary>
    public Sprite? Picture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// A picture of a ball seen from the front, laid over the surface by its alpha: each point of the surface shows the texel that
    /// its normal, as the camera sees it, points at. So an opaque one gives the whole mesh its light and colour, whatever its turn,
    /// and a face on a clear ground stays upright on the side of a ball that looks at the viewer.
    /// </summary>
    public Sprite? MatCap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Added to the mesh's texture coordinates, so that a belt or a screen scrolls; the picture repeats.</summary>
    public Vector2 TextureOffset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The mesh's texture coordinates are multiplied by this before the offset is added.</summary>
    public Vector2 TextureScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>From 0 (whole) to 1 (gone): the surface breaks up into holes that grow, with a bright rim.</summary>
    public float Dissolve
    {
        get;
        set => Change(ref field, Maths.Clamp01(value));
    }

    /// <summary>From 0 (all shown) to 1 (none): hides the part of the surface whose texture coordinate u is below it, for a reveal.</summary>
    public float Cutoff
    {
        get;
        set => Change(ref field, Maths.Clamp01(value));
    }

    public bool Lit { get; init; } = true;

    /// <summary>The strength of the highlight, from 0 (matt) to 1.</summary>
    public float Gloss { get; init; } = 0.15f;

    public bool CastsShadow { get; init; } = true;
    public bool ReceivesShadow { get; init; } = true;

    /// <summary>Another name by which <see cref="SetNumber"/> and <see cref="GetNumber"/> reach <see cref="Cutoff"/>, as a surface may call it.</summary>
    public string CutoffCalled { get; init; } = CutoffName;

    /// <summary>Another name by which <see cref="SetTexture"/> and <see cref="GetTexture"/> reach <see cref="MatCap"/>.</summary>
    public string MatCapCalled { get; init; } = MatCapName;

    /// <summary>Invisible but for the shadows that fall on it: a ground that lets the backdrop through.</summary>
    public bool ShadowOnly { get; init; }

    /// <summary>
    /// Invisible but for the shadow it casts: a stand-in that casts for a mesh that turns about an axis it is round about, whose
    /// shadow stays the same though its triangles move, and would otherwise be drawn again in every frame.
    /// </summary>
    public bool CasterOnly { get; init; }

    /// <summary>
    /// Whether the window smooths the stair steps of the surface's outline where it cannot draw edges smooth itself; one that does
    /// not is left out of the area that is smoothed. A field of hundreds of small shapes that lie over one another may do without:
    /// smoothing costs a pass over every pixel that they span.
    /// </summary>
    public bool SmoothEdges { get; init; } = true;

    /// <summary>Whether anything of the surface is cut away.</summary>
    public bool HasHoles => Dissolve > 0 || Cutoff > 0;

    /// <summary>Sets a colour by name: <see cref="ColorName"/> is <see cref="Color"/>; other names are kept for the game to read.</summary>
    public void SetColor(string name, Color color)
    {
        if (name == ColorName)
            Color = color;
        else
            Keep(name, color);
    }

    public Color GetColor(string name) => name == ColorName ? Color : Kept(name, Color.White);

    /// <summary>Sets a number by name: <see cref="DissolveName"/> and <see cref="CutoffName"/> are drawn; others are kept.</summary>
    public void SetNumber(string name, float value)
    {
        if (name == DissolveName)
            Dissolve = value;
        else if (name == CutoffName || name == CutoffCalled)
            Cutoff = value;
        else
            Keep(name, value);
    }

    public float GetNumber(string name) => name switch
    {
        DissolveName => Dissolve,
        CutoffName => Cutoff,
        _ when name == CutoffCalled => Cutoff,
        _ => Kept(name, 0f),
    };

    /// <summary>Sets a texture by name: <see cref="TextureName"/> is <see cref="Picture"/> and <see cref="MatCapName"/> is
    /// <see cref="MatCap"/>; others are kept.</summary>
    public void SetTexture(string name, Sprite? picture)
    {
        if (name == TextureName)
            Picture = picture;
        else if (name == MatCapName || name == MatCapCalled)
            MatCap = picture;
        else if (picture is null)
            named?.Remove(name);
        else
            Keep(name, picture);
    }

    public Sprite? GetTexture(string name) => name == TextureName ? Picture
        : name == MatCapName || name == MatCapCalled ? MatCap
        : named?.GetValueOrDefault(name) as Sprite;

    private void Change<T>(ref T field, T value)
    {
        if (frozen)
            throw new InvalidOperationException("The plain material is everybody's; change a copy of it, or a renderer's own material.");
        field = value;
    }

    private void Keep(string name, object value)
    {
        Change(ref named, named ?? []);
        named![name] = value;
    }

    private T Kept<T>(string name, T fallback) => named?.GetValueOrDefault(name) is T value ? value : fallback;
}
