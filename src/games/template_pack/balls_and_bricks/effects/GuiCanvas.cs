namespace Pastime.TemplatePack.Balls;

/// <summary>A screen element with the effects it plays when its screen comes (one after another) and when it goes (all at once).</summary>
public sealed class GUIElement : Component
{
    public float secondsToWaitToStart { get; init; }
    public List<GUIEffect> spawnEffects { get; init; } = [];
    public List<GUIEffect> disappearEffects { get; init; } = [];
    public Graphic? canvasRenderer { get; private set; }
    public float originalAlpha { get; private set; }
    public bool spawnStarted { get; private set; }

    protected override void OnCreate()
    {
        canvasRenderer = Node.Find<Graphic>();
        originalAlpha = canvasRenderer?.Alpha ?? 1;
    }

    protected override void OnDisable()
    {
        foreach (var effect in spawnEffects)
            effect.reset();
        foreach (var effect in disappearEffects)
            effect.reset();
    }

    /// <summary>Each spawn effect starts once the one before it has started; the elastic one holds the rest until it has settled.</summary>
    public IEnumerator<Wait> spawn()
    {
        canvasRenderer = Node.Find<Graphic>();
        yield return Wait.Seconds(secondsToWaitToStart);
        foreach (var effect in spawnEffects)
        {
            effect.Initialize();
            yield return Wait.For(StartRoutine(effect.startEffect()));
        }
    }

    public void disappear()
    {
        if (disappearEffects.Count == 0)
        {
            canvasRenderer?.Alpha = 0;
            return;
        }

        foreach (var effect in disappearEffects)
            StartRoutine(effect.startEffect());
    }
}

/// <summary>A screen whose elements play their effects each time it is shown, and which can play them out before it hides.</summary>
public sealed class GUICanvas : Component
{
    public GUIElement[] guiElements { get; private set; } = [];
    public bool isDeactivating { get; private set; }
    public float secondsToWaitBeforeDeactivating { get; init; } = 0.4f;
    public float elapsedSecondsSinceDeactivating { get; private set; }

    protected override void OnCreate() =>
        guiElements = [.. Node.Descendants(includeInactive: false).Select(node => node.Find<GUIElement>()).OfType<GUIElement>()];

    protected override void OnEnable()
    {
        isDeactivating = false;
        disableAllDisappearEffects();
        spawnCanvasElements();
    }

    /// <summary>For a button: shows the screen.</summary>
    public void activateCanvas()
    {
        isDeactivating = false;
        Node.Active = true;
        disableAllDisappearEffects();
        spawnCanvasElements();
    }

    /// <summary>For a button: plays the elements out, then hides the screen.</summary>
    public void deactivateCanvas() => StartRoutine(Deactivating());

    public void spawnCanvasElements()
    {
        activateCanvasButtons();
        foreach (var element in guiElements)
            StartRoutine(element.spawn());
    }

    public void disableAllDisappearEffects()
    {
        foreach (var effect in guiElements.SelectMany(element => element.disappearEffects))
            effect.isExecuting = false;
    }

    public void disableAllSpawnEffects()
    {
        foreach (var effect in guiElements.SelectMany(element => element.spawnEffects))
            effect.isExecuting = false;
    }

    public void activateCanvasButtons() => SetButtons(true);

    public void deactivateCanvasButtons() => SetButtons(false);

    private void SetButtons(bool on)
    {
        foreach (var button in Node.Descendants(includeInactive: false).Select(node => node.Find<Button>()).OfType<Button>())
            button.Interactable = on;
    }

    private IEnumerator<Wait> Deactivating()
    {
        deactivateCanvasButtons();
        disableAllSpawnEffects();
        foreach (var element in guiElements)
            element.disappear();
        yield return Wait.Seconds(secondsToWaitBeforeDeactivating);
        Node.Active = false;
    }
}

/// <summary>
/// A splash: two screens swap their colours in a cross-fade while the logo fades in and the next scene loads behind them; the
/// scene is let in after a shortest wait.
/// </summary>
public sealed class FadingSplashScreen : Component
{
    public Color color1 { get; private set; }
    public Color color2 { get; private set; }
    public required SpriteRenderer screen1 { get; init; }
    public required SpriteRenderer screen2 { get; init; }
    public required SpriteRenderer logo { get; init; }
    public SceneLoad? async { get; private set; }
    public float fadeTime { get; init; } = 1;
    public float minWaitTimeBeforeChangeScene { get; init; } = 2;
    public Color logoColor { get; private set; }

    /// <summary>The scene that follows the splash.</summary>
    public required string nextScene { get; init; }

    protected override void OnStart()
    {
        (color1, color2) = (screen1.Color, screen2.Color);
        async = Scenes.LoadAsync(nextScene);
        async.AllowActivation = false;
        Log.Warning("A scene is loading in the background; let it finish before stopping.");
        (screen1.Color, screen2.Color) = (color2, color1);
        logo.Color = logoColor = logo.Color.WithAlpha(0);
        StartRoutine(CrossFade());
        StartRoutine(LogoFade());
        StartRoutine(LetIn());
    }

    private IEnumerator<Wait> CrossFade()
    {
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / fadeTime;
            screen1.Color = Color.Lerp(color2, color1, t);
            screen2.Color = Color.Lerp(color1, color2, t);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> LogoFade()
    {
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / fadeTime;
            logo.Color = logoColor.WithAlpha(Maths.Lerp(0, 1, t));
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> LetIn()
    {
        yield return Wait.Seconds(minWaitTimeBeforeChangeScene);
        async!.AllowActivation = true;
    }
}
