namespace Pastime.Engine;

public enum Key
{
    Escape, Enter, Space, Backspace, Delete, Tab, Left, Right, Up, Down, Home, End,
    LeftControl, RightControl, LeftAlt, RightAlt, LeftShift, RightShift,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    MouseLeft, MouseRight, MouseMiddle,
}

/// <summary>Cancelled is a finger that the system took away: it is gone after that frame, like an ended one, but was not lifted.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>
/// A finger on the screen, in the game's screen pixels, with its movement since the last frame (or, inside a physics step,
/// since the last step). The mouse's left button is finger 0; held fingers have the ids 1 to 9.
/// </summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsMouse => Finger == Input.MouseFinger;

    /// <summary>Its last frame: ended or cancelled.</summary>
    public bool IsLifting => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
