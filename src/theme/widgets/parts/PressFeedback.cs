namespace Pastime.Theme;

/// <summary>Sounds when the control on its node is clicked. It goes before the control, whose action may hide the node.</summary>
public sealed class ClickSound(AudioClip? clip = null) : Component, IPointerClick
{
    public AudioClip? Clip { get; set; } = clip ?? Sounds.Click;

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (Node.Find<Control>() is { IsUsable: true })
            ThemeSound.Play(Clip);
    }
}

/// <summary>Sinks a slab's face, and all that is on it, while its control is pressed.</summary>
public sealed class Slab(Color tone) : Component
{
    private const float FullDetailHeight = 140;

    public Color Tone
    {
        get;
        set
        {
            field = value;
            Node.Get<Image>().Sprite = Plates.Slab(value);
        }
    } = tone;

    protected override void OnCreate() => Node.Get<Control>().PressChanged.Add(Sink);

    // A small slab gets smaller corners, or it would be all corners and no face.
    protected override void OnEnable() => Node.Get<Image>().DetailScale = Maths.Clamp(Node.Rect.Height / FullDetailHeight, 0.5f, 1);

    private void Sink(bool pressed)
    {
        var image = Node.Get<Image>();
        image.OverrideSprite = pressed && image.Sprite == Plates.Slab(Tone) ? Plates.PressedSlab(Tone) : null;
        foreach (var child in Node.Children)
            child.LocalPosition += Vector3.UnitY * (pressed ? -Plates.SlabTravel : Plates.SlabTravel);
    }
}

/// <summary>Shrinks its node a little while its control is pressed.</summary>
internal sealed class Squeeze : Component
{
    private const float PressedScale = 0.95f;

    private Vector3 rest;

    protected override void OnCreate() => Node.Get<Control>().PressChanged.Add(Press);

    // If something else has scaled the node meanwhile, that scale stands.
    private void Press(bool pressed)
    {
        if (pressed)
            Node.Scale = (rest = Node.Scale) * PressedScale;
        else if (Node.Scale == rest * PressedScale)
            Node.Scale = rest;
    }
}
