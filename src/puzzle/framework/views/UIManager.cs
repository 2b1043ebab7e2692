namespace Pastime.Puzzle.Vantor;

/// <summary>Makes each view once, under the root that outlives all scenes, and keeps the views' canvases in order.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public const string LAYER_FORWARD_UI = "NonCollideConDue-Bg";
    public const string RootName = "CanvasRoot";
    public const string CameraTag = "uiCamera";

    private const int OrderStep = 100;
    private const int CameraDepth = 20;

    private readonly Dictionary<UIType, Template?> _Assets = [];
    private readonly Dictionary<UIType, Node> _UIDict = [];
    private readonly Node _canvas = Scenes.FindNode(RootName) ?? throw new InvalidOperationException("The launcher has not run.");

    private UIManager()
    {
        _uiCamera.Depth = CameraDepth;
        foreach (var child in _canvas.Children.ToArray())
            child.DestroyNow();
    }

    public static int LAYER_FORWARD_UI_INDEX => ContextManager.FORWARD_UI_LAYER.Index;

    /// <summary>What a puzzle scene's own camera should draw: everything but the views.</summary>
    public static LayerMask SceneLayers => LayerMask.AllBut(ContextManager.FORWARD_UI_LAYER, ContextManager.OUTUI);

    public Camera _uiCamera { get; } = Scenes.FindTagged(CameraTag)!.Get<Camera>();

    public static void AnnounceCutout(UIType uiType) =>
        VUIEventManager.Instance.DispatchUIEvent(enUIEventID.UI_UPDATE_CUTOUT, new() { cutoutConfig_param1 = uiType.cutoutConfig });

    public Camera GetUICamera() => _uiCamera;

    /// <summary>The one view of a type, made when missing. With refreshLayer it is brought in front of all others.</summary>
    public Node GetSingleUI(UIType uiType, bool refreshLayer)
    {
        if (_UIDict.GetValueOrDefault(uiType).OrNull() is { } view)
            InitButtonAudio(view);
        else
            view = Create(uiType);

        if (refreshLayer)
        {
            InitTransformLayer(view, ContextManager.FORWARD_UI_LAYER);
            view.BringToFront();
            RefreshActiveOrdering();
            AnnounceCutout(uiType);
        }

        return view;
    }

    public IEnumerator<Wait> PreLoadObject(UIType uiType)
    {
        _Assets.TryAdd(uiType, PuzzleArea.FindTemplate(uiType.Path));
        yield return Wait.NextFrame;
    }

    public void DestroySingleUI(UIType uiType)
    {
        if (_UIDict.Remove(uiType, out var view))
            view.Destroy();
    }

    public void RefreshActiveOrdering()
    {
        foreach (var (index, view) in _canvas.Children.Index())
        {
            if (view.Find<Canvas>() is { } canvas)
                SetCanvasSortingLayer(canvas, (index + 1) * OrderStep);
        }
    }

    /// <summary>
    /// A sorting order over a view and all that sorts with it, and under the views above it; null when the view has not been made.
    /// </summary>
    public int? OrderOver(UIType uiType) =>
        _UIDict.GetValueOrDefault(uiType).OrNull()?.Find<Canvas>() is { } canvas ? canvas.SortingOrder + OrderStep / 2 : null;

    public void SetCanvasSortingLayer(Canvas canvas, int order)
    {
        canvas.SortingOrder = order;
        foreach (var layer in canvas.Node.AllInChildren<BaseAutoLayer>(includeInactive: true))
            layer.RefreshLayer(order);
    }

    public List<Canvas> GetActiveView() => _canvas.AllInChildren<Canvas>();

    public int GetLastLayerIndex() => GetActiveView() switch
    {
        [] => 0,
        [.., { SortingOrder: < 1 }] => OrderStep,
        [.., var last] => last.SortingOrder,
    };

    /// <summary>A colour makes the interface camera clear the screen first; null lets the scene show through.</summary>
    public void SetUICameraClearFlags(Color? background) => _uiCamera.OrNull()?.Background = background;

    public void InitTransformLayer(Node node, Layer layer) => node.OnLayer(layer);

    private static void InitButtonAudio(Node view)
    {
        foreach (var button in view.AllInChildren<Button>(includeInactive: true))
        {
            if (button.Node.Find<ButtonAudioIgnore>() == null && button.Node.Find<ClickSound>() is not { Clip: null })
                button.Node.GetOrAdd<ButtonAudio>();
        }
    }

    private Node Create(UIType uiType)
    {
        if ((_Assets.GetValueOrDefault(uiType) ?? PuzzleArea.FindTemplate(uiType.Path)) is not { } template)
        {
            LogUtil.LogError("Load ui asset object failure:" + uiType.Path);
            throw new InvalidOperationException($"No area has added the view {uiType.Path}.");
        }

        // The canvas comes before the view wakes, so that its components find their real sizes.
        _Assets[uiType] = template;
        var view = _UIDict[uiType] = template.Build().Named(uiType.Name);
        InitCanvas(view.GetOrAdd<Canvas>(), uiType.canvansConfig);
        return view.Spawn(_canvas);
    }

    private void InitCanvas(Canvas canvas, CanvansConfig config)
    {
        canvas.Mode = config.cameraType == CameraType.Overlay ? CanvasMode.Overlay : CanvasMode.Camera;
        canvas.Camera = _uiCamera;
        canvas.OverrideSorting = true;
        canvas.DesignSize = new Vector2(Screen.ShortSide, Screen.LongSide);
        canvas.Fit = config.screenMatchMode switch
        {
            ScreenMatchMode.Expand => CanvasFit.Expand,
            ScreenMatchMode.Shrink => CanvasFit.Shrink,
            _ => config.matchWidthOrHeight < 0.5f ? CanvasFit.Width : CanvasFit.Height,
        };
    }
}
