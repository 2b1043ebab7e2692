namespace Pastime.Puzzle;

/// <summary>The one display with a camera cutout that the screens make room for.</summary>
public static class ScreenCutout
{
    private static readonly Vector2 CutoutScreen = new(1125, 2436);

    /// <summary>Stands in for the screen's size, to try the insets on a desktop.</summary>
    public static Vector2? SimulatedSize { get; set; }

    public static bool IsCutoutScreen() => (SimulatedSize ?? Screen.Size) == CutoutScreen;

    public static float GetTopHeight() => 90;

    public static float GetBottomHeight() => 102;

    internal static float TopInset => IsCutoutScreen() ? GetTopHeight() : 0;

    internal static float BottomInset => IsCutoutScreen() ? GetBottomHeight() : 0;
}

public sealed class ScreenCutoutCamera : Component
{
    private static readonly Rect cutoutSize = new(0, 0.02f, 1, 0.96f);
    private static readonly Rect normalSize = Rect.Unit;

    public Rect GetViewrectSize() => ScreenCutout.IsCutoutScreen() ? cutoutSize : normalSize;

    public void RefreshViewRect() => Node.Get<Camera>().Viewport = GetViewrectSize();

    protected override void OnStart() => RefreshViewRect();
}

/// <summary>Keeps a stretched rectangle out of the two bands.</summary>
public sealed class CutoutSafeArea : Component
{
    public void setSaveArea()
    {
        Node.Rect.OffsetMax = new Vector2(0, -ScreenCutout.TopInset);
        Node.Rect.OffsetMin = new Vector2(0, ScreenCutout.BottomInset);
    }

    protected override void OnEnable() => setSaveArea();
}

/// <summary>Grows a title bar up into the top band.</summary>
public sealed class CutoutTitleAdapter(float defaultHeight) : Component
{
    public void setSaveArea() => Node.Rect.OffsetMax = new Vector2(0, ScreenCutout.TopInset);

    public void setRectHeight() => Node.SetHeight(defaultHeight + ScreenCutout.TopInset);

    protected override void OnEnable()
    {
        setSaveArea();
        setRectHeight();
    }
}

/// <summary>The band over the cutout, which takes on the look of the view in front.</summary>
public sealed class CutoutImage : BaseMonoSingleton<CutoutImage>
{
    public static Node Build() =>
        Ui.Image("CutoutImage", CutoutConfig.normalColor, new StatuImage([]), new CutoutImage())
            .Stretch(Anchor.Top, ScreenCutout.TopInset);

    public void OnUpdateCutout(VUIEvent uiEvent)
    {
        var config = uiEvent.m_eventParams.cutoutConfig_param1!;
        Node.Get<StatuImage>().SetSprite(config.imgCutout);
        Node.Get<Image>().Color = config.colorForCutout;
    }

    protected override void onAwake() => VUIEventManager.Instance.AddUIEventListener(enUIEventID.UI_UPDATE_CUTOUT, OnUpdateCutout);

    protected override void OnDestroy() =>
        VUIEventManager.Instance.RemoveUIEventListener(enUIEventID.UI_UPDATE_CUTOUT, OnUpdateCutout);
}
