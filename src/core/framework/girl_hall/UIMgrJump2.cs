using System.Reflection;

namespace Pastime.Core;

/// <summary>The girl hall's view manager. It keeps at most one view of each type, by the type's short name; there is no stack.</summary>
public sealed class UIMgrJump2 : Component
{
    private readonly Dictionary<string, BaseViewJunp2> views = [];

    /// <summary>The parent of all views.</summary>
    public required Node UIRoot;

    /// <summary>The mini-games hall's own interface, which is hidden when a view opens.</summary>
    public Node? JumpUIRoot;

    /// <summary>Runs when <see cref="JumpUIRoot"/> is shown again; that hall then checks its sign-in panel.</summary>
    public Action? JumpUIRootShown;

    /// <summary>The first one alive.</summary>
    public static UIMgrJump2 instance { get; private set; } = null!;

    public override int Order => StartGame.RuntimeOrder;

    public static void Open<T>(params object[] pars) where T : BaseViewJunp2 => instance.OpenView<T>(pars);

    public static void Close<T>() where T : BaseViewJunp2 => instance.CloseView<T>();

    /// <summary>A view that is open or hidden already is only shown again: it does not get the new arguments.</summary>
    public void OpenView<T>(params object[] pars) where T : BaseViewJunp2
    {
        if (GetActiveView<T>() is { } open)
        {
            open.Node.Active = true;
            return;
        }

        Log.Error("打开界面====" + JumpUIRoot?.Name);
        const BindingFlags OwnStatic = BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly;
        if (typeof(T).GetMethod(nameof(BaseViewJunp2.Info), OwnStatic) is not { } describe)
            Faults.Missing("view descriptor", typeof(T).Name);
        else if (describe.Invoke(null, null) is UIInfo info)
            Create<T>(info.GetPath(), pars);
        else
            onSetJumpUIRootUIState(true);
    }

    /// <summary>Also hides <see cref="JumpUIRoot"/>, which closing by name does not.</summary>
    public void CloseView<T>() where T : BaseViewJunp2
    {
        onSetJumpUIRootUIState(false);
        CloseView(typeof(T).Name);
    }

    public void CloseView(string view_name)
    {
        if (GetActiveView(view_name) is not { } view)
            return;
        view.CloseCallback();
        view.Node.Destroy();
        views.Remove(view_name);
    }

    /// <summary>The view stays open and keeps its state.</summary>
    public void HideView<T>() where T : BaseViewJunp2 => GetActiveView<T>()?.Node.Active = false;

    /// <summary>The open view, shown or hidden.</summary>
    public BaseViewJunp2? GetActiveView(string view_name) => views.GetValueOrDefault(view_name).OrNull();

    /// <inheritdoc cref="GetActiveView(string)"/>
    public T? GetActiveView<T>() where T : BaseViewJunp2 => (T?)GetActiveView(typeof(T).Name);

    public bool IsOpen<T>() where T : BaseViewJunp2 => GetActiveView<T>() is not null;

    public void onSetJumpUIRootUIState(bool isshow)
    {
        if (!JumpUIRoot.IsAlive())
            return;
        JumpUIRoot.Active = isshow;
        if (isshow)
            JumpUIRootShown?.Invoke();
    }

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    private void Create<T>(string path, object[] pars) where T : BaseViewJunp2
    {
        // A game that has replaced the hall may still ask for a view, which then has nowhere to go.
        if (!UIRoot.IsAlive())
            return;
        onSetJumpUIRootUIState(false);
        if (Templates.Find(path) is not { } template)
        {
            Log.Error("加载资源失败：" + path);
            Faults.Missing("template", path);
            return;
        }

        var view = template.Spawn(UIRoot).Get<T>();
        view.LoadCallback(pars);
        views[typeof(T).Name] = view;
    }
}
