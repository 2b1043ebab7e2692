namespace Pastime.GirlHall.Flat2048;

/// <summary>The menu of shapes: a page of square boards and a page of rectangular ones.</summary>
public sealed class G2048MainView : BaseViewJunp2
{
    private const int SettingsPanel = 3;

    public G2048PageView pageView = null!;

    public static new UIInfo Info() => new("G2048/G2048Main");

    /// <summary>Plays the shape that is chosen on the current page.</summary>
    public static void OnStartClick()
    {
        UIMgrJump2.Open<G2048Qua>(G2048Data.selTab != 0 ? G2048Data.tabS2 : G2048Data.tabS1);
        UIMgrJump2.Close<G2048MainView>();
    }

    public static void OnSetClick() => UIMgrJump2.Open<GameSetView>(SettingsPanel);

    public static void OnBackClick() => Home.CloseGame(nameof(G2048MainView));

    protected override void OnStart() => pageView.pageTo(G2048Data.selTab, isMove: false);
}
