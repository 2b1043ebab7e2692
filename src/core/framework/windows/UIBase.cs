namespace Pastime.Core;

/// <summary>Base of the mini-games hall's windows. Its content is the template "ComMain" of the package named after its type.</summary>
public abstract class UIBase : UiWindow
{
    private static readonly (float X, float Y, float Seconds)[] PopIn =
        [(1.02f, 1.08f, 0.13f), (1, 0.975f, 0.1f), (1, 1.008f, 0.1f), (1, 1, 0.1f)];

    private static readonly (float X, float Y, float Seconds)[] PopOut = [(1, 1.04f, 0.12f), (0, 0, 0.1f)];

    private Sequence? popping;

    protected UIBase(E_UIType type)
    {
        UIType = type;
        PackageName = "UI_" + type.ToString().Split('_', 2)[^1];
        WindowPackages.Add($"{PackageResPath}/{PackageName}");
    }

    public E_UIType UIType { get; }

    public string PackageName { get; }

    /// <summary>The folder of the package. It is read during construction.</summary>
    public abstract string PackageResPath { get; }

    public void HideSelf() => UIMgr.Instance.HideUI(UIType);

    public void ShowAnim()
    {
        Content.Scale = Vector3.UnitZ;
        ShowMask(true);
        Pop(PopIn, touchable: true);
    }

    /// <summary>Pops out, hides, then calls back. Meanwhile the buttons are off, so that none can pay twice.</summary>
    public void HideAnim(Action? callBack = null) => Pop(PopOut, touchable: false).OnComplete(() =>
    {
        HideSelf();
        ShowMask(false);
        callBack?.Invoke();
    });

    protected override void OnInit()
    {
        Content = WindowPackages.Create(PackageName, "ComMain");
        OnMyInitUI();
    }

    /// <summary>Runs at the first showing: find the children here.</summary>
    protected virtual void OnMyInitUI() { }

    private static void ShowMask(bool show)
    {
        if (SceneMgr.Instance.CurrentSceneType == E_SceneType.Star)
            UIMgr.ShowStarMask?.Invoke(show);
    }

    private Sequence Pop((float X, float Y, float Seconds)[] steps, bool touchable)
    {
        Touchable = touchable;
        popping?.Kill();
        popping = Content.Sequence();
        foreach (var (x, y, seconds) in steps)
            popping.Append(Content.ScaleTo(new Vector3(x, y, 1), seconds));
        return popping;
    }
}
