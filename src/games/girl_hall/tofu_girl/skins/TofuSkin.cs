namespace Pastime.GirlHall.Tofu;

/// <summary>A tofu piece drawn as one sprite of its skin's variants, for looks made without the figure.</summary>
public sealed class TofuSkin : Component
{
    public required SpriteRenderer spriteRender { get; init; }
    public required IReadOnlyList<Sprite> sprites { get; init; }

    public TofuPropType propType { get; set; }

    public TofuGirl? girl { get; private set; }

    public int id { get; init; }

    public void RandShow() => spriteRender.Sprite = Rng.Pick(sprites);

    public void OnTriggerProp(TofuGirl taker)
    {
        girl = taker;
        taker.propType = propType;
    }

    public void OnHandleEnd() => girl?.propType = TofuPropType.Nothing;

    protected override void OnCreate() => RandShow();
}
