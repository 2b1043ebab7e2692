namespace Pastime.BottleFlip;

/// <summary>Lights up for two seconds when the bottle touches what it stands on; a touch while lit changes nothing.</summary>
public sealed class Lamp : Component, ICollisionEnter
{
    public const float LitSeconds = 2;

    public required Node lightSprite { get; init; }

    public bool enable { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (enable || contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        enable = true;
        lightSprite.Active = true;
        SFX.LightOn();
        After(LitSeconds, Dark);
    }

    protected override void OnEnable() => Dark();

    protected override void OnDisable() => Dark();

    private void Dark()
    {
        CancelTimers(Dark);
        lightSprite.Active = false;
        enable = false;
    }
}
