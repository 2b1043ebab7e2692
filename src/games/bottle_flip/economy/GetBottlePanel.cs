namespace Pastime.BottleFlip;

/// <summary>Shows a bottle just won, and goes on when it is closed.</summary>
public sealed class GetBottlePanel : UITool
{
    public required Node model { get; init; }
    public required Node bg { get; init; }
    public required Button btn_Next { get; init; }

    public PlayerData? playerData { get; set; }

    public event Action? ED_OnClickNext;

    public void OnClickNext()
    {
        Close();
        ED_OnClickNext?.Invoke();
    }

    protected override void SuperOnAwake() => btn_Next.Clicked.Add(OnClickNext);

    protected override void SuperOnStart()
    {
        bg.TurnBy(-360, 5).Ease(Ease.Linear).Forever().RealTime();
        if (playerData is { } bottle)
            BottleShowcase.Spin(BottleShowcase.Show(bottle, model));
    }
}
