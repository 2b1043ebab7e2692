namespace Pastime.Engine;

/// <summary>How a mesh's surface looks. Immutable, so it can be shared; derive one with <c>with</c>.</summary>
public sealed record Material(Color Color)
{
    public static readonly Material Plain = new(Color.White);

    public Sprite? Picture { get; init; }
    public bool Lit { get; init; } = true;

    /// <summary>The strength of the highlight, from 0 (matt) to 1.</summary>
    public float Gloss { get; init; } = 0.15f;

    public bool CastsShadow { get; init; } = true;
    public bool ReceivesShadow { get; init; } = true;

    /// <summary>Invisible but for the shadows that fall on it: a ground that lets the backdrop through.</summary>
    public bool ShadowOnly { get; init; }
}
