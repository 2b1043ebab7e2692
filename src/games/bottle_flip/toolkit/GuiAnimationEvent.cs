namespace Pastime.BottleFlip;

/// <summary>
/// Attaches actions to moments of the animator's clips, and runs the actions that clips raise by key. Clips are shared by every
/// animator that plays them, so what this adds is taken out again when it is done with, and when it goes.
/// </summary>
public sealed class GuiAnimationEvent : Component
{
    /// <summary>How the time of an added event is read.</summary>
    public enum TimeAdd
    {
        /// <summary>Seconds after the clip's end.</summary>
        LaterAdd,

        /// <summary>A fraction of the clip's length.</summary>
        Percent,

        /// <summary>Seconds from its start.</summary>
        Fixation,
    }

    private readonly Dictionary<Clip, List<string>> added = [];
    private readonly Dictionary<string, Action> mDic_CallBackEvent = [];

    public Animator? An_Self { get; private set; }

    public IReadOnlyDictionary<Clip, List<string>> Dic_AnimationEvent => added;

    public float AddAnimatorEvent(string clipname, string key, Action callback, float time, TimeAdd addtype)
    {
        if (An_Self?.ClipOf(clipname) is not { } clip)
            return 0;
        SetCallBackEvent(key, callback);
        var at = addtype switch
        {
            TimeAdd.Fixation => time,
            TimeAdd.Percent => clip.Length * time,
            _ => clip.Length + time,
        };

        // Whoever plays the clip raises the event on its own object, as a clip event calls by name.
        clip.AddEvent(at, key, player => player.Node.Find<GuiAnimationEvent>()?.DoEvent(key));
        if (!added.TryGetValue(clip, out var keys))
            added[clip] = keys = [];
        keys.Add(key);
        return clip.Length;
    }

    /// <summary>For the clip named by the animator's own name, an at sign and the clip's name.</summary>
    public float AddAnimatorEventByControllerName(string clipname, string key, Action callback, float time, TimeAdd addtype) =>
        AddAnimatorEvent(ControllerName(clipname), key, callback, time, addtype);

    public void RemoveAnimatorEvent(string clipname, string key) => An_Self?.ClipOf(clipname)?.RemoveEvents(key);

    public void RemoveAnimatorEventByControllerName(string clipname, string key) => RemoveAnimatorEvent(ControllerName(clipname), key);

    public void SetCallBackEvent(string key, Action callback) => mDic_CallBackEvent[key] = callback;

    public void ClearCallBackEvent() => mDic_CallBackEvent.Clear();

    public void NewEvent(string key) => DoEvent(key);

    public void DoEvent(string key)
    {
        if (mDic_CallBackEvent.TryGetValue(key, out var action))
            action();
    }

    /// <summary>Several keys joined by ";", run in their order; a key without an action is passed over.</summary>
    public void DoEvents(string key)
    {
        foreach (var part in key.Split(';'))
            DoEvent(part);
    }

    public void PlayEndDestroySelf() => Node.Destroy();

    protected override void OnCreate() => An_Self = Node.Find<Animator>();

    protected override void OnDestroy()
    {
        mDic_CallBackEvent.Clear();
        foreach (var (clip, keys) in added)
        {
            foreach (var key in keys)
                clip.RemoveEvents(key);
        }

        added.Clear();
    }

    private string ControllerName(string clipname) => Node.Name + "@" + clipname;
}

/// <summary>Keeps an interface element over a thing in the world, gliding after it; hides its parts while the thing is away.</summary>
public class Gui2DHUD : UITool
{
    public Node? Tager { get; set; }
    public float f_Smooth { get; set; } = 20;
    public Vector2 HUDPos { get; private set; }
    public Vector2 CanvasSizeDelta { get; private set; }

    private bool b_first;

    public virtual void HUDFollow(Node tran)
    {
        if (Camera.Main is not { } camera)
            return;
        var v = camera.WorldToViewport(tran.Position);
        HUDPos = new Vector2(v.X * CanvasSizeDelta.X, v.Y * CanvasSizeDelta.Y);
        Node.Rect.Offset = Vector2.Lerp(Node.Rect.Offset, HUDPos, Time.Delta * f_Smooth);
    }

    protected override void SuperOnAwake() => CanvasSizeDelta = mScaler?.Rect.Size ?? new Vector2(Screen.Width, Screen.Height);

    protected override void SuperOnStart()
    {
        if (Tager is { } target)
            HUDFollow(target);
    }

    protected override void OnEnable()
    {
        b_first = false;
        if (Tager is { } target)
            HUDFollow(target);
    }

    protected override void OnUpdate()
    {
        CanvasSizeDelta = mScaler?.Rect.Size ?? CanvasSizeDelta;
        if (Tager is not { } target || b_first)
            return;
        if (target.IsActive)
            HUDFollow(target);
        else
        {
            foreach (var child in Node.Children)
                child.Active = false;
        }
    }
}

/// <summary>Keeps an element in the world at a thing, turned to face the camera.</summary>
public class Gui3DHUD : UITool
{
    public Node? Tager { get; set; }
    public float f_Smooth { get; set; } = 20;

    public virtual void HUDFollow(Node tran)
    {
        Node.Position = tran.Position;
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }

    protected override void SuperOnAwake() { }

    protected override void SuperOnStart() { }

    protected override void OnEnable()
    {
        if (Tager is { } target)
            HUDFollow(target);
    }

    protected override void OnPhysicsStep()
    {
        if (Tager is { } target)
            HUDFollow(target);
    }
}

/// <summary>A row of exclusive toggles made by an item maker; it tells which index is chosen.</summary>
public sealed class GuiToggleGroup : Component
{
    private readonly List<Toggle> lis_Item = [];
    private Func<int, Node>? mFun_InstantiateItem;

    public int i_ToggleCount { get; private set; }
    public IReadOnlyList<Toggle> Items => lis_Item;
    public Action<int>? ED_OnChangeToggle { get; set; }

    public void SetToggleCount(int count, int num, Func<int, Node> fun)
    {
        (i_ToggleCount, mFun_InstantiateItem) = (count, fun);
        Rebuild();
        ActiveToggle(num);
    }

    /// <summary>Switches every toggle off, then the one at the index on when there is one.</summary>
    public void ActiveToggle(int num)
    {
        foreach (var toggle in lis_Item)
            toggle.IsOn = false;
        if (num >= 0 && num < lis_Item.Count)
            lis_Item[num].IsOn = true;
    }

    private void Rebuild()
    {
        if (mFun_InstantiateItem is not { } make)
            return;
        foreach (var toggle in lis_Item)
            toggle.Node.Destroy();
        lis_Item.Clear();
        for (var a = 0; a < i_ToggleCount; a++)
        {
            var item = make(a);
            item.Name = a.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Node.AddChild(item);
            item.Scale = Vector3.One;
            item.Active = true;
            var toggle = item.Get<Toggle>();
            toggle.Changed.Add(on => Told(on), this);
            lis_Item.Add(toggle);
        }
    }

    private void Told(bool on)
    {
        if (!on)
            return;
        foreach (var toggle in lis_Item.Where(toggle => toggle.Node.IsActive && toggle.IsOn))
        {
            if (int.TryParse(toggle.Node.Name, System.Globalization.CultureInfo.InvariantCulture, out var index))
                ED_OnChangeToggle?.Invoke(index);
        }
    }
}
