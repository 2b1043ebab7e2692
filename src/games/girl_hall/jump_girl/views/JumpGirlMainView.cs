/*
 * Answers the menu's buttons. Start only sets the shared game state, and whatever listens to that
 * data carries the change on; the other buttons close the game or open a panel over it.
 */
namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The menu, over the girl bouncing on her first platform.</summary>
public sealed class JumpGirlMainView : BaseViewJunp2
{
    private const int SettingsPanel = 1;

    public static new UIInfo Info() => new("JumpGirl/JumpGirlMainView");

    public static void OnStartClick() => JumpGirlData.game_data.State = JumpGirlGameState.Gameing;

    public static void OnBackClick() => Home.CloseGame(nameof(JumpGirlMainView));

    public static void OnSetClick() => UIMgrJump2.Open<GameSetView>(SettingsPanel);

    public static void OnStoreClick()
    {
        HallAdverts.OnTheWay(HallAdverts.InGame);
        UIMgrJump2.Open<JumpGirlStoreView>();
    }
}
