/*
 * Turns raylib's input state into presses, releases, pointer moves and text for the engine. Poll
 * refreshes that state first, since all the later steps read it. Mouse buttons come from the X11
 * queue when listening to it succeeded, and otherwise from comparing each button with its last
 * known state.
 */
using Raylib_cs;

namespace Pastime.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the engine's <see cref="Input"/>.</summary>
internal sealed class InputFeeder
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly bool buttonsAreQueued = X11Buttons.Listen();
    private readonly HashSet<KeyboardKey> heldKeys = [];
    private readonly bool[] heldButtons = new bool[3];

    public void Poll()
    {
        Raylib.PollInputEvents();
        FeedMouse();
        FeedKeys();
        // Each value is a code point, with 0 for an empty queue; one above 0xFFFF becomes two
        // chars.
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
            Input.FeedText(char.ConvertFromUtf32(typed));
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key> { [KeyboardKey.KpEnter] = Key.Enter };
        foreach (var key in Enum.GetValues<Key>())
        {
            // Both digit rows give the same key: D5 is reached from Zero + 5 and Kp0 + 5.
            if (key is >= Key.D0 and <= Key.D9)
                keys[KeyboardKey.Zero + (key - Key.D0)] = keys[KeyboardKey.Kp0 + (key - Key.D0)] = key;
            else if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
                keys[namesake] = key;
        }

        return keys;
    }

    private void FeedMouse()
    {
        while (X11Buttons.TryTake(out var change))
        {
            // The position goes first, so that the button changes where the pointer was at that
            // moment.
            Input.FeedPointer(Window.ToScreen(change.Position));
            Input.FeedKey(change.Button, change.Down);
        }

        Input.FeedPointer(Window.ToScreen(Raylib.GetMousePosition()));
        Input.FeedWheel(Raylib.GetMouseWheelMoveV().Y);
        for (var button = 0; button < heldButtons.Length && !buttonsAreQueued; button++)
        {
            if (heldButtons[button] != Raylib.IsMouseButtonDown((MouseButton)button))
                Input.FeedKey(Key.MouseLeft + button, heldButtons[button] = !heldButtons[button]);
        }
    }

    // Presses come from a queue, so a key that went down and up between two polls is still seen.
    private void FeedKeys()
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            // Already held means that it was released and pressed again between polls, so the
            // release is fed first.
            if (!heldKeys.Add(pressed))
                Input.FeedKey(key, false);
            Input.FeedKey(key, true);
        }

        // Runs after the presses, so a key tapped between polls is pressed and released in one
        // poll. Removing from a HashSet does not break its enumeration in modern .NET.
        foreach (var held in heldKeys)
        {
            if (Raylib.IsKeyDown(held))
                continue;
            heldKeys.Remove(held);
            Input.FeedKey(Keys[held], false);
        }
    }
}
