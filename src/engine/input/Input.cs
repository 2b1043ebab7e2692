namespace Pastime.Engine;

/// <summary>
/// The pointer and the keys in this frame. Inside a physics step, "pressed" and "released" mean since the last step, so that
/// no press is lost or seen twice there either.
/// </summary>
public static partial class Input
{
    private static readonly Queue<Change> queue = [];
    private static readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];
    private static Vector2 fedPosition;
    private static float fedWheel;
    private static string fedText = "";

    [Flags]
    private enum KeyState
    {
        Held = 1,
        Pressed = 2,
        Released = 4,
        PressedForPhysics = 8,
        ReleasedForPhysics = 16,
        Taken = 32,
    }

    /// <summary>Where the finger is or last was. It follows a hovering mouse only in a scene that asks for hover.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the held pointer moved since the last frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Where the mouse is, held or not.</summary>
    public static Vector2 HoverPosition { get; private set; }

    public static bool HoverWanted => Scenes.Current.Definition is { Hover: true };

    public static bool PointerPressed => Pressed(Key.MouseLeft);
    public static bool PointerHeld => Held(Key.MouseLeft);
    public static bool PointerReleased => Released(Key.MouseLeft);

    /// <summary>Whether any key or button went down in this frame.</summary>
    public static bool AnyPressed => Array.Exists(keys, static state => (state & KeyState.Pressed) != 0);

    /// <summary>Notches in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool Held(Key key) => Has(key, KeyState.Held);

    public static bool Pressed(Key key) => Has(key, Time.InPhysicsStep ? KeyState.PressedForPhysics : KeyState.Pressed);

    public static bool Released(Key key) => Has(key, Time.InPhysicsStep ? KeyState.ReleasedForPhysics : KeyState.Released);

    /// <summary>Marks this press of the key as acted on, so that whoever looks later can leave it alone.</summary>
    public static void Take(Key key) => keys[(int)key] |= KeyState.Taken;

    public static bool IsTaken(Key key) => Has(key, KeyState.Taken);

    /// <summary>For the window and the pilot: the mouse is here, in the game's screen pixels.</summary>
    public static void FeedPointer(Vector2 position) => fedPosition = position;

    /// <summary>For the window and the pilot. Changes of one key that come together are spread over frames.</summary>
    public static void FeedKey(Key key, bool down) => queue.Enqueue(new Change(key, down, fedPosition));

    public static void FeedWheel(float notches) => fedWheel += notches;

    public static void FeedText(string text) => fedText += text;

    internal static void BeginFrame()
    {
        // While time stands still no physics step comes to collect a press, and a stale one must not fire on resuming.
        if (Time.Delta == 0)
            EndPhysicsStep();
        Lower(KeyState.Pressed | KeyState.Released);
        HoverPosition = fedPosition;
        while (queue.TryPeek(out var change) && !Has(change.Key, KeyState.Pressed | KeyState.Released))
            Apply(queue.Dequeue());

        var touching = PointerHeld || PointerReleased;
        PointerDelta = touching && !PointerPressed ? HoverPosition - PointerPosition : default;
        if (touching || HoverWanted || Held(Key.MouseRight))
            PointerPosition = HoverPosition;
        (Wheel, fedWheel) = (fedWheel, 0);
        (TypedText, fedText) = (fedText, "");
        AdvanceFingers();
        AdvanceTilt();
    }

    internal static void EndPhysicsStep()
    {
        Lower(KeyState.PressedForPhysics | KeyState.ReleasedForPhysics);
        EndFingerStep();
    }

    internal static void Reset()
    {
        queue.Clear();
        Array.Clear(keys);
        (fedPosition, fedWheel, fedText, PointerPosition) = (default, 0, "", default);
        ResetFingers();
        ResetTilt();
    }

    private static bool Has(Key key, KeyState state) => (keys[(int)key] & state) != 0;

    private static void Lower(KeyState flags)
    {
        for (var i = 0; i < keys.Length; i++)
            keys[i] &= ~flags;
    }

    private static void Apply(Change change)
    {
        if ((change.Key == Key.MouseLeft && HandlesHeldFingerClick(change.Down, change.Position)) || change.Down == Held(change.Key))
            return;
        ref var state = ref keys[(int)change.Key];
        state = change.Down
            ? (state & ~KeyState.Taken) | KeyState.Held | KeyState.Pressed | KeyState.PressedForPhysics
            : (state & ~KeyState.Held) | KeyState.Released | KeyState.ReleasedForPhysics;
        if (change.Key >= Key.MouseLeft)
            HoverPosition = change.Position;
    }

    private readonly record struct Change(Key Key, bool Down, Vector2 Position);
}
