using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>
/// Raylib reports only whether a button is down when it is asked, so a click that begins and ends between two polls (a tap on a
/// touchpad, or any click during a slow frame) would vanish. Under X11 this notes each press and release as it is decoded.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int Press = 4, Release = 5;

    /// <summary>X numbers the buttons from 1; those beyond these are the wheel.</summary>
    private static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    private static readonly Queue<(Key Button, bool Down, Vector2 Position)> changes = new();
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    /// <summary>Starts listening to the window that is open. False on other window systems.</summary>
    public static bool Listen()
    {
        changes.Clear();
        var display = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
        if (display == 0)
            return false;
        decode = XESetWireToEvent(display, Press, &Decode);
        XESetWireToEvent(display, Release, &Decode);
        return true;
    }

    /// <summary>The oldest change of a button that has not been taken, with its place in window pixels.</summary>
    public static bool TryTake(out (Key Button, bool Down, Vector2 Position) change) => changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static int Decode(nint display, ButtonEvent* decoded, nint wire)
    {
        var result = decode(display, decoded, wire);
        if (decoded->Button - 1 < Buttons.Length)
            changes.Enqueue((Buttons[decoded->Button - 1], decoded->Type == Press, new Vector2(decoded->X, decoded->Y)));
        return result;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    /// <summary>The fields that matter of Xlib's button event, where a 64-bit system puts them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public uint Button;
    }
}
