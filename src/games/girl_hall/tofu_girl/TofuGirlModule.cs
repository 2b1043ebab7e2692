/*
 * Connects the tofu game to the hall. Register ties scene names and view paths to the functions
 * that build them, and hands the hall its hooks for praise volume and leaving. Open sends three of
 * the scenes through InPlaceOfGame, which enters by way of the game scene and its main view; other
 * scenes take the base path. Register must have added the game scene before that detour can find
 * it.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>The tofu girl: she jumps onto tofu pieces that slide in from the sides, and the tower grows under her.</summary>
internal sealed class TofuGirlModule : Module
{
    /// <summary>The store, the SP gift and the event take the game scene's place, as the main view's buttons open them.</summary>
    public override IEnumerator<Wait> Open(SceneDefinition scene) =>
        scene.Name is SceneName.TofuGirlStore or SceneName.TofuGirlSP or SceneName.TofuGirlTimeAct ? InPlaceOfGame(scene) : base.Open(scene);

    protected override void Register()
    {
        AddScene(SceneName.TofuGirl, TofuScene.Build);
        AddScene(SceneName.TofuGirlStore, TofuOverlayScenes.Store);
        AddScene(SceneName.TofuGirlSP, TofuOverlayScenes.Sp);
        AddScene(SceneName.TofuGirlTimeAct, TofuOverlayScenes.Event);
        AddScene(SceneName.GetGirlDialogShow, TofuOverlayScenes.GirlReward);
        AddScene(SceneName.GetBGDialogShow, TofuOverlayScenes.TofuReward);
        AddScene(SceneName.GetPetDialogShow, TofuOverlayScenes.PetReward);

        View(TofuGirlMainView.Info(), TofuScreens.Main);
        View(TofuGirlGameView.Info(), TofuScreens.Game);
        View(TofuGirlAlert.Info(), TofuDialogs.Alert);
        View(GMTestView.Info(), TofuDialogs.GMTest);
        View(TofuGIrlSetView.Info(), TofuDialogs.Settings);
        View(TofuGirlConditionTip.Info(), TofuDialogs.ConditionTip);
        View(TofuGirlPropRewardView.Info(), TofuDialogs.PropReward);
        View(TofuGirlFBAlert.Info(), TofuDialogs.FBAlert);
        View(TofuGirlFBPassView.Info(), TofuDialogs.FBPass);
        View(TofuGIrlActDialog.Info(), TofuDialogs.ActDialog);
        View(TofuGirlFBView.Info(), TofuChallengeScreen.Build);
        View(TofuGIrlResView.Info(), TofuCollectionScreens.Collection);
        View(TofuGirlLockView.Info(), TofuCollectionScreens.GirlLocks);
        View(TofuBGLockView.Info(), TofuCollectionScreens.TofuLocks);
        View(TofuGIrlPetLockView.Info(), TofuCollectionScreens.PetLocks);
        View(TofuGirlStoreView.Info(), TofuOverlayScreens.Store);
        View(TofuGirlSpView.Info(), TofuOverlayScreens.Sp);
        View(TofuGirlTimeActView.Info(), TofuOverlayScreens.Event);
        // These templates are listed by TofuResources itself, as pairs of path and builder.
        foreach (var (path, build) in TofuResources.All())
            AddTemplate(path, build);

        // A function rather than a number, so each call reads the stored volume as it is then.
        AudioMgr.PraiseVolume = () => TofuGirlData.GameAudioSize;
        HallGames.TofuGirl.Leave = TofuGirlMainView.LeaveForHall;
    }

    /// <summary>
    /// Files the builder under the view's own path, so registration and Info() cannot drift apart.
    /// </summary>
    private void View(UIInfo info, Func<Node> build) => AddTemplate(info.GetPath(), build);

    /// <summary>
    /// The order matters: the game scene loads, its main view opens, and only then can that view be
    /// told to leave for the wanted scene.
    /// </summary>
    private IEnumerator<Wait> InPlaceOfGame(SceneDefinition scene)
    {
        yield return Wait.For(base.Open(Modules.FindScene(SceneName.TofuGirl)!));
        yield return Wait.Until(() => UIMgrJump2.instance.IsOpen<TofuGirlMainView>());
        TofuGirlMainView.LeaveFor(scene.Name);
        // Ends only when loading has stopped and the wanted scene is the current one, so the
        // caller does not go on while the game scene still stands.
        yield return Wait.Until(() => !Scenes.IsLoading && Scenes.Current.Definition == scene);
    }
}
