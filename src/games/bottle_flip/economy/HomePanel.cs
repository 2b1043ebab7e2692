namespace Pastime.BottleFlip;

/// <summary>The start screen over the first room: the way back to the hall, the gold, and the side screens.</summary>
public sealed class HomePanel : UITool
{
    public required Button btn_Back { get; init; }

    public void OnClickBack()
    {
        HallGames.BottleFlip.Leave?.Invoke();
        Home.Go(fade: false);
    }

    protected override void OnCreate() => btn_Back.Clicked.Add(OnClickBack);
}
