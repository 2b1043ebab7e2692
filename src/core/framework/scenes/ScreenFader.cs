namespace Pastime.Core;

/// <summary>Darkens the screen for a scene change and blocks the pointer meanwhile. It runs on while a game is paused.</summary>
public sealed class ScreenFader : Component
{
    public const float DURATION = 0.37f;
    public const string DarkState = "ScreenFader_Out";
    public const string OutTrigger = "fade_out";
    public const string InTrigger = "fade_in";

    private Animator _anim = null!;
    private Image _img = null!;
    private Timer? clearing;
    private E_SceneType? destination;

    public static ScreenFader instance { get; private set; } = null!;

    public void FadeOut(Action? onComplete = null)
    {
        clearing?.Cancel();
        _anim.Trigger(OutTrigger);
        _img.Enabled = true;
        AfterFade(() => onComplete?.Invoke());
    }

    public void FadeIn(Action? onComplete = null)
    {
        _anim.Trigger(InTrigger);
        clearing = AfterFade(() =>
        {
            _img.Enabled = false;
            onComplete?.Invoke();
        });
    }

    /// <summary>Asking again for the scene that it is already fading to changes nothing.</summary>
    public void GotoScene(E_SceneType sceneType)
    {
        if (destination == sceneType)
            return;
        destination = sceneType;
        FadeOut(() =>
        {
            destination = null;
            SceneMgr.Instance.LoadSceneAsync(sceneType, false);

            // No scene will report its arrival, and the player must not be left in the dark.
            if (!Scenes.Exists(sceneType.ToString()))
                FadeIn();
        });
    }

    protected override void OnCreate()
    {
        instance = this;
        _anim = Node.Get<Animator>();
        _img = Node.Get<Image>();
    }

    protected override void OnEnable() => Scenes.Loaded.Add(OnSceneLoaded);

    protected override void OnDisable() => Scenes.Loaded.Remove(OnSceneLoaded);

    private void OnSceneLoaded(Scene scene)
    {
        if (_anim.State == DarkState)
            FadeIn();
    }

    private Timer AfterFade(Action action) => Timer.After(DURATION, action, this, realTime: true);
}
