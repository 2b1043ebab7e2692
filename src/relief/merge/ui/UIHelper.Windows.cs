namespace Pastime.Relief.Merge;

public static partial class UIHelper
{
    public enum EaseType
    {
        BounceOut = 0,
        QuadOut = 1,
    }

    public const string WindowName = "Window";

    private static Ease EaseOf(EaseType type) => type switch
    {
        EaseType.BounceOut => Ease.OutBounce,
        EaseType.QuadOut => Ease.OutQuad,
        _ => Ease.Linear,
    };

    /// <summary>Opens a panel: its root shows and its body grows from nothing.</summary>
    public static void ShowWindow(Node ui, float duration, EaseType easeType)
    {
        ui.Active = true;
        ShowEase(WindowOf(ui), duration, easeType);
    }

    /// <summary>Closes a panel: its body shrinks away, then the root hides and <paramref name="complete"/> runs.</summary>
    public static void HideWindow(Node ui, float duration, EaseType easeType, Action? complete) =>
        HideEase(WindowOf(ui), duration, easeType, () =>
        {
            ui.Active = false;
            complete?.Invoke();
        });

    public static void ShowEase(Node ui, float duration, EaseType easeType)
    {
        ui.Active = true;
        ui.KillTweens();
        ui.Scale = new Vector3(0, 0, 1);
        ui.TweenValue(() => ui.Scale, new Vector3(1, 1, 1), duration, value => ui.Scale = value).Ease(EaseOf(easeType));
    }

    public static void HideEase(Node ui, float duration, EaseType easeType, Action? complete)
    {
        ui.KillTweens();
        ui.TweenValue(() => ui.Scale, new Vector3(0, 0, 1), duration, value => ui.Scale = value).Ease(EaseOf(easeType))
            .OnComplete(() =>
            {
                ui.Active = false;
                complete?.Invoke();
            });
    }

    private static Node WindowOf(Node ui) =>
        ui.Find(WindowName) ?? throw new InvalidOperationException($"The panel {ui.Name} has no body named {WindowName}.");

    /// <summary>Moves to a local position on the circular ease-in curve, completing on arrival; never, if the node goes first.</summary>
    public static Task TweenXYZAysnc(Node g, float duration, Vector3 to)
    {
        var done = new TaskCompletionSource();
        g.TweenValue(() => g.LocalPosition, to, duration, value => g.LocalPosition = value).Ease(Ease.InCirc).OnComplete(done.SetResult);
        return done.Task;
    }

    /// <summary>Binds a listener once, however often the wiring runs.</summary>
    private static void Rebind(Signal signal, Action listener)
    {
        signal.Remove(listener);
        signal.Add(listener);
    }

    private static void Rebind<T>(Signal<T> signal, Action<T> listener)
    {
        signal.Remove(listener);
        signal.Add(listener);
    }
}
