namespace Pastime.Core;

/// <summary>Keeps one window of each type, made ahead of use, and shows and hides it by type.</summary>
public sealed class UIMgr : Component
{
    private readonly Dictionary<E_UIType, UIBase> _dicUI = [];

    public static UIMgr Instance { get; private set; } = null!;

    /// <summary>Makes star-pop's six windows. That game's module sets this.</summary>
    public static Func<UIBase[]>? StarWindows { get; set; }

    /// <summary>Shows or hides the mask over star-pop's game screen. That game's module sets this.</summary>
    public static Action<bool>? ShowStarMask { get; set; }

    public void PreLoadUI()
    {
        DisposeAllUI();
        _dicUI.Add(E_UIType.Tip, new UITip_RVK());
    }

    /// <summary>Call this just before loading star-pop. Windows left from an earlier visit are replaced.</summary>
    public void PreLoadUI_Star()
    {
        DisposeUI_Star();
        foreach (var window in StarWindows?.Invoke() ?? [])
            _dicUI.Add(window.UIType, window);
    }

    public void DisposeUI_Star()
    {
        for (var type = E_UIType.Star_Main; type <= E_UIType.Star_JiaYou; type++)
            DisposeUI(type);
    }

    /// <summary>Disposes a window and removes its package.</summary>
    public void DisposeUI(E_UIType type)
    {
        if (!_dicUI.Remove(type, out var window))
            return;
        window.Dispose();
        WindowPackages.Remove(window.PackageName);
    }

    /// <summary>Disposes every window; their packages stay.</summary>
    public void DisposeAllUI()
    {
        if (_dicUI.Count == 0)
            return;
        DebugUtil.Info("销毁所有UI");
        foreach (var window in _dicUI.Values)
            window.Dispose();
        _dicUI.Clear();
    }

    public void ShowUI(E_UIType uiType) => Preloaded(uiType)?.Show();

    public void HideUI(E_UIType uiType) => Preloaded(uiType)?.Hide();

    protected override void OnCreate() => Instance = this;

    private UIBase? Preloaded(E_UIType uiType)
    {
        if (!_dicUI.TryGetValue(uiType, out var window))
            DebugUtil.Error("UI没有预加载，uitype = " + uiType);
        return window;
    }
}
