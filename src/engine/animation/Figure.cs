/*
 * Dresses and tints the picture nodes of a jointed figure. The rig fills the list of parts before
 * it hands it over, then sets the skin, which looks up a sprite for each joint. Colour and alpha
 * share one stored value, passed on to each picture.
 */
namespace Pastime.Engine;

/// <summary>A figure built by a <see cref="Rig"/>. Changing its skin keeps the pose and the clip that is playing.</summary>
public sealed class Figure : Component, ITinted, IFadeable
{
    private readonly List<(string Joint, Node Picture)> parts;
    private readonly Func<string, string, Sprite?> pictures;

    internal Figure(List<(string Joint, Node Picture)> parts, Func<string, string, Sprite?> pictures) =>
        (this.parts, this.pictures) = (parts, pictures);

    public Animator Animator => Node.Get<Animator>();

    public string Skin
    {
        get;
        set
        {
            field = value;
            foreach (var (joint, picture) in parts)
                Dress(picture, pictures(value, joint));
        }
    } = "";

    /// <summary>Tints every part.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            foreach (var (_, picture) in parts)
                picture.Get<ITinted>().Color = value;
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        // Goes through the Color setter, so a fade reaches the parts and keeps their tint.
        set => Color = Color.WithAlpha(value);
    }

    /// <inheritdoc cref="Animator.Play"/>
    public Animator Play(string clip, Action? then = null) => Animator.Play(clip, then);

    protected internal override void CopyLookFrom(Component original) =>
        (Skin, Color) = (((Figure)original).Skin, ((Figure)original).Color);

    private static void Dress(Node picture, Sprite? sprite)
    {
        // Switches off the picture alone, not its joint, so child joints still show and a clip's
        // switching of joints is undisturbed.
        picture.Active = sprite is not null;
        Looks.Show(picture, sprite);
        // An interface image takes each sprite's own size and pivot, or a new skin would be
        // stretched to the old one's rectangle.
        if (sprite is not null && picture.Find<Image>() is not null)
            (picture.Rect.Size, picture.Rect.Pivot) = (sprite.Size, sprite.Pivot);
    }
}
