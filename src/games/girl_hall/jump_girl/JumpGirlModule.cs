namespace Pastime.GirlHall.JumpingGirl;

/// <summary>Jump girl: she bounces upwards by herself, and the player steers her from platform to platform.</summary>
internal sealed class JumpGirlModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.JumpGirl, JumpScene.Build);
        AddTemplate(JumpGirlMainView.Info().GetPath(), JumpScreens.Menu);
        AddTemplate(JumpGirlGameView.Info().GetPath(), JumpScreens.Playing);
        AddTemplate(JumpGirlStoreView.Info().GetPath(), WardrobeScreens.Store);
        AddTemplate(JumpGirlGetDialog.Info().GetPath(), WardrobeScreens.NewOutfit);
        HallGames.JumpGirl.Leave = () => Home.CloseViews(nameof(JumpGirlMainView), nameof(JumpGirlGameView));
    }
}
