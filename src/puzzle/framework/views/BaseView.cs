namespace Pastime.Puzzle.Vantor;

/// <summary>The component on the root of a view's template. The view shows and hides itself in its hooks.</summary>
public abstract class BaseView : Component
{
    private readonly List<Node> mCaches = [];

    /// <summary>The stack sets it before each hook.</summary>
    public BaseContext? mContext { get; set; }

    public virtual void OnEnter(BaseContext context)
    {
    }

    public virtual void OnExit(BaseContext context)
    {
    }

    public virtual void OnPause(BaseContext context)
    {
    }

    public virtual void OnResume(BaseContext context)
    {
    }

    /// <summary>Hides this view at once, and pops the type.</summary>
    public virtual void UIPopSelf(UIType viewType)
    {
        SetActive(false);
        ContextManager.Instance.Pop(viewType);
    }

    /// <summary>Pops this view and leaves the hiding to its hooks.</summary>
    public virtual void UIPopSelf() => ContextManager.Instance.Pop(mContext!.ViewType);

    public void SetActive(bool active) => Node.Active = active;

    /// <summary>Builds a detached tree that ClearCaches will destroy.</summary>
    public Node Instantiate(Template template)
    {
        mCaches.Add(template.Build());
        return mCaches[^1];
    }

    public void ClearCaches()
    {
        foreach (var node in mCaches)
            node.Destroy();
        mCaches.Clear();
    }
}
