namespace Pastime.BottleFlip;

/// <summary>How a panel comes and goes.</summary>
public enum UIOpenType
{
    None,
    FadeIn,
    FadeOut,
    ScaleIn,
    ScaleOut,
    MoveInFromLeft,
    MoveInFromRight,
    MoveInFromTop,
    MoveInFromBottom,
}

/// <summary>Opens the panel templates under a canvas and closes them again.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public const float OpenSeconds = 0.3f;

    private readonly List<UITool> open = [];

    public IReadOnlyList<UITool> Open => open;

    /// <summary>The panel's creation hook runs first, then <paramref name="init"/>, then its first frame.</summary>
    public T OpenUI<T>(string path, Node parent, Action<T>? init = null, UIOpenType type = UIOpenType.FadeIn, float seconds = OpenSeconds)
        where T : UITool
    {
        var node = PoolManager.Instance.CreatePool(path, PoolType.None, parent) ?? throw new InvalidOperationException("Missing panel: " + path);
        var panel = node.Get<T>();
        panel.PanelPath = path;
        open.RemoveAll(kept => kept.IsDestroyed);
        open.Add(panel);
        init?.Invoke(panel);
        Show(node, type, seconds);
        return panel;
    }

    public T? Find<T>() where T : UITool => open.OfType<T>().FirstOrDefault(panel => !panel.IsDestroyed);

    public void Close(UITool panel, UIOpenType type = UIOpenType.None, float seconds = OpenSeconds)
    {
        open.Remove(panel);
        if (panel.IsDestroyed)
            return;
        if (type == UIOpenType.FadeOut)
            panel.Node.GetOrAdd<Group>().FadeTo(0, seconds).Ease(Ease.InOutSine).RealTime().OnComplete(panel.Node.Destroy);
        else
            panel.Node.Destroy();
    }

    protected override void OnDispose() => open.Clear();

    private static void Show(Node node, UIOpenType type, float seconds)
    {
        switch (type)
        {
            case UIOpenType.FadeIn:
                // The whole panel fades, not only its backdrop, which would end opaque.
                node.GetOrAdd<Group>().FadeTo(1, seconds).From(0).Ease(Ease.InOutSine).RealTime();
                break;
            case UIOpenType.ScaleIn:
                node.ScaleTo(1, seconds).From(0).Ease(Ease.InOutSine).RealTime();
                break;
        }
    }
}
