namespace Pastime.BottleFlip;

/// <summary>Shows a bottle just won; collecting it closes the panel and goes on.</summary>
public sealed class GetBottlePanel : UITool
{
    public required Node model { get; init; }
    public required Node bg { get; init; }
    public required Button btn_Get { get; init; }

    public PlayerData? playerData { get; set; }

    /// <summary>Runs once, when the bottle is collected.</summary>
    public event Action? ED_OnClickNext;

    public void OnClickGet()
    {
        var next = ED_OnClickNext;
        ED_OnClickNext = null;
        next?.Invoke();
        Close();
    }

    protected override void SuperOnAwake()
    {
        btn_Get.Clicked.Add(OnClickGet);
        bg.TurnBy(360, 5).Ease(Ease.Linear).Forever().RealTime();
    }

    protected override void SuperOnStart()
    {
        if (playerData is { } bottle)
            BottleShowcase.Spin(BottleShowcase.Show(bottle, model));
    }
}
