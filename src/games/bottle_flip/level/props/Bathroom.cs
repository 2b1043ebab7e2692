namespace Pastime.BottleFlip;

/// <summary>A shower door: touched, it swings open with the water running, and closes again a second after it is open.</summary>
public sealed class BathroomDor : Component, ICollisionEnter
{
    public const float SwingSeconds = 2;
    public const float OpenSeconds = 1;

    public required Node dor { get; init; }
    public required Node water { get; init; }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        water.Active = true;
        SFX.Shelf_2();
        SFX.Water();
        dor.LocalRotateTo(new Vector3(0, -90, 0), SwingSeconds).OnComplete(() => Timer.After(OpenSeconds, Close, this, realTime: true));
    }

    protected override void OnCreate() => water.Active = false;

    private void Close()
    {
        SFX.Shelf_2();
        dor.LocalRotateTo(Vector3.Zero, SwingSeconds);
    }
}

/// <summary>A tap over the bath: touched, it runs and the bath fills; then the tap closes and the water drains, and it can run again.</summary>
public sealed class BathroomWater : Component, ICollisionEnter
{
    public const float FillSeconds = 4;
    public const float DrainSeconds = 3;

    public required Node WaterObject { get; init; }
    public required Node WaterSprite_1 { get; init; }
    public required Node WaterSprite_2 { get; init; }
    public required Vector3 startPos { get; init; }
    public required Vector3 finishpos { get; init; }

    public bool b_Tween { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (b_Tween || contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        b_Tween = true;
        WaterObject.Active = WaterSprite_1.Active = WaterSprite_2.Active = true;
        SFX.Water();
        WaterObject.LocalMoveTo(finishpos, FillSeconds).OnComplete(Drain);
    }

    protected override void OnEnable() => Hide();

    private void Drain()
    {
        WaterSprite_1.Active = WaterSprite_2.Active = false;
        SFX.Valve();
        WaterObject.LocalMoveTo(startPos, DrainSeconds).Ease(Ease.Linear).OnComplete(() =>
        {
            WaterObject.Active = false;
            b_Tween = false;
        });
    }

    private void Hide()
    {
        WaterObject.LocalPosition = startPos;
        WaterObject.Active = WaterSprite_1.Active = WaterSprite_2.Active = false;
    }
}
