namespace Pastime.Engine;

/// <summary>
/// A screen or popup on the <see cref="WindowRoot"/>. It builds its content when it is first shown, keeps it while hidden,
/// and outlives scenes until it is disposed.
/// </summary>
public abstract class UiWindow : IDisposable
{
    private readonly Group group = new();
    private Node? content;
    private Node? frame;
    private bool disposed;

    public bool IsShowing { get; private set; }

    /// <summary>What the window shows, filling the root. <see cref="OnInit"/> sets it.</summary>
    public Node Content
    {
        get => content ?? throw new InvalidOperationException($"{GetType().Name} has not been shown yet.");
        protected set => content = frame!.AddChild(value.Fill());
    }

    /// <summary>While false the window's controls do not act. Showing it turns this on.</summary>
    public bool Touchable
    {
        get => group.Interactable;
        set => group.Interactable = value;
    }

    /// <summary>Shows the window in front of the others. One that is showing already only comes to the front.</summary>
    public void Show()
    {
        if (disposed)
            return;
        if (frame is null)
        {
            frame = WindowRoot.Node.AddChild(Ui.Panel(GetType().Name, group));
            OnInit();
        }

        frame.BringToFront();
        if (IsShowing)
            return;
        IsShowing = Touchable = frame.Active = true;
        OnShown();
    }

    public void Hide()
    {
        if (!IsShowing)
            return;
        IsShowing = frame!.Active = false;
        OnHide();
    }

    /// <summary>Destroys the content, without running <see cref="OnHide"/>.</summary>
    public void Dispose()
    {
        (disposed, IsShowing) = (true, false);
        frame?.DestroyNow();
    }

    protected abstract void OnInit();

    protected virtual void OnShown() { }

    protected virtual void OnHide() { }

    /// <summary>The node of that name at any depth of the content.</summary>
    protected Node Child(string name) =>
        Content.FindDeep(name) ?? throw new InvalidOperationException($"{GetType().Name} has no child {name}.");

    /// <summary>The first such component on or below that node: a label, or a button's title.</summary>
    protected T Child<T>(string name) where T : class => Child(name).GetInChildren<T>();

    protected Transition Transition(string name) => Content.Transition(name);

    /// <summary>Binds the button of that name, which also plays the root's button sound, and returns it.</summary>
    protected Button Bind(string name, Action clicked)
    {
        var button = Child<Button>(name);
        button.Clicked.Add(WindowRoot.PlayButtonSound);
        button.Clicked.Add(clicked);
        return button;
    }
}
