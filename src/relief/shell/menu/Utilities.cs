namespace Pastime.Relief.Shell;

/// <summary>Tells when a key goes down.</summary>
public sealed class InputFromKeyboard : Component
{
    public Key tasto { get; set; }
    public Signal callback { get; } = new();

    protected override void OnUpdate()
    {
        if (Input.Pressed(tasto))
            callback.Raise();
    }
}

/// <summary>Flips an image between two pictures.</summary>
public sealed class BottoneSwitch : Component
{
    public Sprite? spriteOff { get; set; }
    public Sprite? spriteOn { get; set; }
    public required Image immagine { get; init; }

    /// <summary>To the other picture; an image that shows neither takes the "off" one.</summary>
    public void CambiaSprite() => immagine.Sprite = immagine.Sprite == spriteOff ? spriteOn : spriteOff;
}

/// <summary>Shows or hides the mark of an advert on a button.</summary>
public sealed class AdsButton : Component
{
    public required Node AdsIcon { get; init; }

    public void SetAdsOn(bool isOn) => AdsIcon.Active = isOn;
}

/// <summary>Switches its node off as soon as it wakes, since the program counts as running on the device.</summary>
public sealed class DisattivaSeAndroid : Component
{
    protected override void OnCreate() => Node.Active = false;
}

/// <summary>Shows the frames a second on its label, every so often.</summary>
public sealed class ShowFps : Component
{
    private const int LockedRate = 60;

    public bool bloccaFps { get; set; }

    /// <summary>Seconds between readings.</summary>
    public float frequenza { get; set; } = 0.5f;

    public Label? testo { get; private set; }
    public float timer { get; private set; }

    protected override void OnStart()
    {
        Time.FrameRate = bloccaFps ? LockedRate : 0;
        testo = Node.Find<Label>();
        if (testo is null)
            Log.Info("ShowFPS: Aggiungi un text component.");
    }

    protected override void OnUpdate()
    {
        if (testo is null)
            return;
        if (timer < frequenza)
        {
            timer += Time.Delta;
            return;
        }

        testo.Text = ((int)(1 / Time.Delta)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        timer = 0;
    }
}

/// <summary>Scales the distance at which a press becomes a drag with the screen's density.</summary>
public sealed class AdaptingEventSystemDragThreshold : Component
{
    /// <summary>The density of the screen that the game is drawn for: 1080 pixels across a phone's width.</summary>
    public const float ScreenDpi = 400;

    public int referenceDPI { get; set; } = 100;
    public float referencePixelDrag { get; set; } = 8;
    public bool runOnAwake { get; set; } = true;

    protected override void OnCreate()
    {
        if (runOnAwake)
            UpdatePixelDrag(ScreenDpi);
    }

    public void UpdatePixelDrag(float screenDpi) => Pointer.DragThreshold = MathF.Round(referencePixelDrag * screenDpi / referenceDPI);
}

/// <summary>An unseen area that takes the pointer.</summary>
public sealed class NonDrawingImage : Graphic
{
    public NonDrawingImage() => CatchesPointer = true;

    protected override void Draw(DrawList list, Color color, Blend blend) { }
}

/// <summary>Lays its label's text along a circle whose top is where the text stands.</summary>
public sealed class CircleText : Component
{
    /// <summary>0 leaves the text straight.</summary>
    public int radius { get; set; }

    /// <summary>Spreads the letters round the circle.</summary>
    public float spaceCoff { get; set; } = 1;

    protected override void OnUpdate() => Node.Get<Label>().Bend = new TextBend(radius, spaceCoff);

    protected override void OnDisable() => Node.Find<Label>()?.Bend = default;
}

/// <summary>Logs a method's name at most once every few seconds, and for good no more once it is called too often.</summary>
public static class MyLogUtils
{
    private const float Window = 4;
    private const int MostCalls = 2;

    public static bool need_log { get; set; } = true;
    public static List<string> method_list { get; } = [];
    public static Dictionary<string, int> method_call_count_dict { get; } = [];
    public static List<string> method_blacklist { get; } = [];
    public static Helper? mInstance { get; private set; }

    public static void log_stack(string method_name)
    {
        if (!need_log || method_blacklist.Contains(method_name))
            return;
        var count = method_call_count_dict.GetValueOrDefault(method_name) + 1;
        if (count > MostCalls)
        {
            method_blacklist.Add(method_name);
            method_call_count_dict.Remove(method_name);
            return;
        }

        method_call_count_dict[method_name] = count;
        if (!mInstance.IsAlive())
            mInstance = new Node(nameof(MyLogUtils), new Helper()).Spawn().KeepAcrossScenes().Get<Helper>();
        if (method_list.Contains(method_name))
            return;
        method_list.Add(method_name);
        Log.Error("调用了... " + method_name);
        mInstance.After(Window, remove_method);
    }

    /// <summary>Forgets the oldest name, and its count.</summary>
    public static void remove_method()
    {
        if (method_list.Count == 0)
            return;
        method_call_count_dict.Remove(method_list[0]);
        method_list.RemoveAt(0);
    }

    /// <summary>Runs one of the helper's methods, by name, a few seconds later.</summary>
    public static void invoke_method(string method_name)
    {
        if (method_name == nameof(remove_method))
            mInstance?.After(Window, remove_method);
    }

    /// <summary>The object that carries the helper's timers across scenes.</summary>
    public sealed class Helper : Component;
}

/// <summary>A host-menu adapter whose calls to the host are empty in this program.</summary>
public sealed class AMenu : Component
{
    public static AMenu? mInstance { get; private set; }
    public static float sttime { get; private set; }
    public static int ads_ctr { get; private set; } = 1;

    public Node? shop_obj { get; set; }
    public string[] control_game_obj_names { get; private set; } = [];
    public Action<bool>? tryGameAction { get; private set; }

    public static void CreateInstance()
    {
        if (mInstance.IsAlive())
            return;
        mInstance = new Node(nameof(AMenu), new AMenu()).Spawn().KeepAcrossScenes().Get<AMenu>();
        sttime = Time.RealTime;
        ads_ctr = 0;
    }

    protected override void OnStart() => control_game_obj_names = ["Shop", "Shop (2)", "AchievmentsButton"];

    public static void set_game_obj_active(string name, string tag)
    {
        if (Scenes.AllNodes.FirstOrDefault(node => node.Name == name) is { } found)
            found.Active = false;
    }

    public static string PathOf(Node node) => node.Path;

    public static bool isReview() => true;

    public static bool callBoolJavaMethod(string method) => false;

    public static bool showInterRate() => false;

    public static bool rateShowInter(int point) => showInterRate();

    public void tryGameWithAction(Action<bool> action)
    {
        tryGameAction = action;
        onVedioSuccess();
    }

    public void onVedioSuccess() => Answer(true);

    public void onVedioFailed() => Answer(false);

    public static void showInter() { }

    public static void addSomeMoney() { }

    public static void add_100_money() { }

    public static void showCoinShop() { }

    public static void callVoidJavaMethod(string method) { }

    public static void exitGame() { }

    private void Answer(bool watched)
    {
        var action = tryGameAction;
        tryGameAction = null;
        action?.Invoke(watched);
    }
}

/// <summary>A test element: pressed, it notes the press; entered while not pressed, it asks for a pulse.</summary>
public sealed class Test : Component, IPointerDown, IPointerExit, IPointerEnter
{
    private const long Pulse = 25;

    public bool isClicked { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => isClicked = true;

    public void OnPointerExit(PointerEvent pointer) => isClicked = false;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!isClicked)
            Controller_QLMX.Instance.Vibra(Pulse);
    }
}
