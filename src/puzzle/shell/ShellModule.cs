/*
 * Registers the builders of the shell's scenes and views, each under its scene name or UIType.
 * Most are passed as methods, so Register itself builds no screen. It also hands the hall the
 * callback that resumes the puzzles at the home view.
 */
using Pastime.Core;

namespace Pastime.Puzzle;

/// <summary>The collection's own scenes and screens.</summary>
public sealed class ShellModule : PuzzleArea
{
    protected override void Register()
    {
        AddScene(LocalGlobalSetting.SCENE_HOME, scene => scene.Add(PuzzleArt.SceneCamera()));
        AddScene(LocalGlobalSetting.SCENE_LOADING, LoadingScreens.Build);
        AddView(UIType.SceneLoadingView, LoadingScreens.View);
        AddView(UIType.HomeView, HomeScreen.Build);
        AddView(UIType.SectionSelectView, SelectScreens.Sections);
        AddView(UIType.LevelSelectView, SelectScreens.Levels);
        AddView(UIType.GameView, HudScreen.Build);
        AddView(UIType.LevelSettleMentView, SettlementScreen.Build);
        // UnLockGameView and UnLockSectionView share the Offer layout. The lambda makes a new view
        // object on each build, so no two builds share one.
        AddView(UIType.UnLockGameView, () => UnlockScreens.Offer(new UnLockGameView()));
        AddView(UIType.UnLockSectionView, () => UnlockScreens.Offer(new UnLockSectionView()));
        AddView(UIType.UnLockNewGameView, UnlockScreens.NewGame);
        AddView(UIType.PauseView, DialogScreens.Pause);
        AddView(UIType.PlayerLevelView, DialogScreens.PlayerLevel);
        AddView(UIType.RateusView, DialogScreens.Rate);
        AddView(UIType.TestInfoView, DialogScreens.TestInfo);
        AddView(UIType.NewFeaturesView, DialogScreens.NewFeatures);
        HallGames.Puzzles.Resume = HomeView.ComeBack;
    }
}
