namespace Pastime.Engine;

/// <summary>What becomes of the touch in hand when something covers play.</summary>
public static class Hands
{
    /// <summary>
    /// As a phone lets go of the touches of an app that another window covers: the press in hand ends with no click or drop (its
    /// up is marked <see cref="PointerEvent.IsLetGo"/>), the gesture listeners hear a lift marked <see cref="Gesture.IsLetGo"/> where they last heard of the finger, and the rest of the
    /// touch reaches nothing until the finger is put down again. A game that reads the buttons itself ends its own drag: the press
    /// in hand is <see cref="Pointer.Primary"/>'s, which stops being held here though the button stays down.
    /// </summary>
    public static void LetGo()
    {
        Pointer.LetGo();
        Gestures.LetGo();
    }
}
