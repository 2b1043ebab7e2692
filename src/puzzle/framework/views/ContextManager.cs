namespace Pastime.Puzzle.Vantor;

/// <summary>Names a view to show. Each view has a subclass, which carries its arguments.</summary>
public class BaseContext(UIType viewType)
{
    public UIType ViewType => viewType;
}

/// <summary>The stack of open screens and dialogs, and the only way to open or close one.</summary>
public sealed class ContextManager : Singleton<ContextManager>
{
    /// <summary>The layer that the interface camera draws.</summary>
    public static readonly Layer FORWARD_UI_LAYER = UIManager.LAYER_FORWARD_UI;

    /// <summary>The layer of views under a full-screen one, which no camera draws.</summary>
    public static readonly Layer OUTUI = "Platfrom-Pickable";

    private readonly List<BaseContext> _contextStack = [];

    private ContextManager()
    {
    }

    public BaseContext? PeekOrNull() => _contextStack.LastOrDefault();

    /// <summary>Whether the top is of that context's class, or of a subclass.</summary>
    public bool IsTargetContext(BaseContext context) => context.GetType().IsInstanceOfType(PeekOrNull());

    public BaseContext? GetUIType(UIType viewType) => _contextStack.Find(context => context.ViewType == viewType);

    /// <summary>A context of the same class as the top is dropped, and the top is entered again with its own.</summary>
    public void Push(BaseContext next)
    {
        var top = PeekOrNull();
        if (top?.GetType() == next.GetType())
        {
            next = top;
        }
        else
        {
            if (top != null)
                ViewOf(top).OnPause(top);
            _contextStack.Add(next);
        }

        ViewOf(next, bringForward: true).OnEnter(next);
        refreshLayer();
    }

    /// <summary>Removes that view's context wherever it lies. The top is resumed even when there was none to remove.</summary>
    public void Pop(UIType viewType, bool needResume = true)
    {
        if (GetUIType(viewType) is { } leaving)
        {
            _contextStack.Remove(leaving);
            ViewOf(leaving).OnExit(leaving);
        }

        if (PeekOrNull() is not { } last)
            return;
        var view = ViewOf(last);
        if (needResume)
            view.OnResume(last);
        if (view is AnimateView animated)
            Timer.After(animated.exitAnimationLength, () => UIManager.AnnounceCutout(last.ViewType));
        else
            UIManager.AnnounceCutout(last.ViewType);
        refreshLayer();
    }

    /// <summary>Pops from the top down, so each view in between is resumed before it exits.</summary>
    public void PopAll(ICollection<UIType>? ignores = null)
    {
        foreach (var context in Enumerable.Reverse(_contextStack.ToArray()))
        {
            if (ignores?.Contains(context.ViewType) != true)
                Pop(context.ViewType);
        }
    }

    private static BaseView ViewOf(BaseContext context, bool bringForward = false)
    {
        var view = UIManager.Instance.GetSingleUI(context.ViewType, bringForward).Get<BaseView>();
        view.mContext = context;
        return view;
    }

    private void refreshLayer()
    {
        if (PeekOrNull() is not { } top)
            return;
        var below = top.ViewType.canvansConfig.cameraType == CameraType.Normal ? OUTUI : FORWARD_UI_LAYER;
        foreach (var context in _contextStack)
            UIManager.Instance.GetSingleUI(context.ViewType, refreshLayer: false).Layer = context == top ? FORWARD_UI_LAYER : below;
    }
}
