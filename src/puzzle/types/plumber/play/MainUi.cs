namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The tips round the board. It also passes the HUD's buttons on.</summary>
public sealed class MainUi : Component
{
    private const int PipesInHint = 5;

    public required Label txtTip { get; init; }
    public required Node goMulColorTip { get; init; }
    public required Node GuideCaption { get; init; }

    public static void OnBtnNextClicked() => LevelManager.playNextLevel();

    public void OnBtnBackClicked()
    {
        VantorSceneManager.LoadScene(LocalGlobalSetting.SCENE_HOME);
        Node.Active = false;
    }

    public void SetTipText(string text) => txtTip.Text = text;

    public void SetHasMulColor(bool flag) => goMulColorTip.Active = flag;

    protected override void OnEnable()
    {
        VUIEventHelper.AddResetListener(OnGameReset);
        VUIEventHelper.AddHintListener(OnGameHint);
        VUIEventHelper.AddSkipGuideListener(OnSkipNewbieGuide);
    }

    protected override void OnDisable()
    {
        VUIEventHelper.RemoveResetListener(OnGameReset);
        VUIEventHelper.RemoveHintListener(OnGameHint);
        VUIEventHelper.RemoveSkipGuideListener(OnSkipNewbieGuide);
    }

    private static void OnGameHint(VUIEvent ev) => LevelGenerator.Instance.RandomHintPipes(PipesInHint);

    private static void OnSkipNewbieGuide(VUIEvent ev) => LevelGenerator.Instance.SkipNewbieGuide();

    private void OnGameReset(VUIEvent ev)
    {
        LevelGenerator.Instance.ResetPipesFront();

        // A reset is not judged, so the last tip would speak of a board that is gone.
        SetTipText("");
    }
}
