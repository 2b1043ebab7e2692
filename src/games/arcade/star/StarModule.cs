namespace Pastime.Arcade.MiniGamesStar;

/// <summary>Star-pop: tap groups of like stars to clear them and reach each level's target.</summary>
internal sealed class StarModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.Star, StarScene.Build);
        AddWindow("UI_Main", StartScreen.Build);
        AddWindow("UI_Game", GameScreen.Build);
        AddWindow("UI_Setting", DialogScreens.Setting);
        AddWindow("UI_Reward", DialogScreens.Reward);
        AddWindow("UI_Fail", DialogScreens.Fail);
        AddWindow("UI_JiaYou", DialogScreens.CheerUp);
        StarArt.Register();

        UIMgr.StarWindows = () => [new UIMain(), new UIGame(), new UISetting(), new UIReward(), new UIFail(), new UIJiaYou()];
        UIMgr.ShowStarMask = show => UIGame.Instance.ShowBgMask(show);
        HallGames.StarPop.Prepare = () => UIMgr.Instance.PreLoadUI_Star();
    }

    // Bound buttons play the windows' own click, so the theme's is taken away.
    private void AddWindow(string package, Func<Node> build) =>
        AddTemplate($"{DefineGame.PackageResPath_Star}/{package}/ComMain", () => build().Silent());
}
