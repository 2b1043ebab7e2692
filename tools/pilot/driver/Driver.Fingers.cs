namespace Pastime.Pilot;

// Finger 0 is the mouse; fingers 1 to 9 are held fingers, which only a scene that takes several fingers accepts.
public sealed partial class Driver
{
    private readonly Vector2?[] fingers = new Vector2?[Input.MostFingers];

    /// <summary>Puts a finger down. Finger 0 presses the mouse.</summary>
    public Driver FingerDown(int finger, Vector2 point)
    {
        if (finger == Input.MouseFinger)
            return Press(point);
        if (!Input.SeveralFingers)
            throw Failure($"This screen takes one finger, so finger {finger} cannot go down.");
        Input.FeedFinger(finger, (fingers[finger] = point).Value);
        return Step();
    }

    /// <summary>Waits a little for the target to be on top and at rest, then puts a finger down on it.</summary>
    public Driver FingerDown(int finger, string target) => FingerDown(finger, Locate(target));

    /// <summary>Moves a finger that is down in a straight line, over so many seconds.</summary>
    public Driver FingerMove(int finger, Vector2 point, float seconds = 0)
    {
        if (finger == Input.MouseFinger)
            return MoveTo(point, seconds);
        var from = fingers[finger] ?? throw Failure($"Finger {finger} is not down.");
        var frames = Math.Max(Maths.Round(seconds * Time.FrameRate), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.FeedFinger(finger, (fingers[finger] = Maths.Lerp(from, point, (float)frame / frames)).Value);
            Step();
        }

        return this;
    }

    /// <summary>Moves several fingers together, each from where it is to its point.</summary>
    public Driver FingersMove(IReadOnlyList<(int Finger, Vector2 To)> moves, float seconds)
    {
        var from = moves.Select(move => move.Finger == Input.MouseFinger ? pointer : fingers[move.Finger]
            ?? throw Failure($"Finger {move.Finger} is not down.")).ToArray();
        var frames = Math.Max(Maths.Round(seconds * Time.FrameRate), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            for (var i = 0; i < moves.Count; i++)
            {
                var at = Maths.Lerp(from[i], moves[i].To, (float)frame / frames);
                if (moves[i].Finger == Input.MouseFinger)
                    Input.FeedPointer(pointer = at);
                else
                    Input.FeedFinger(moves[i].Finger, (fingers[moves[i].Finger] = at).Value);
            }

            Step();
        }

        return this;
    }

    public Driver FingerUp(int finger)
    {
        if (finger == Input.MouseFinger)
            return Release();
        if (fingers[finger] is null)
            throw Failure($"Finger {finger} is not down.");
        fingers[finger] = null;
        Input.FeedFingerUp(finger);
        return Step();
    }

    /// <summary>Lifts several held fingers in one frame.</summary>
    public Driver FingersUp(params int[] ids)
    {
        foreach (var finger in ids)
        {
            if (finger == Input.MouseFinger || fingers[finger] is null)
                throw Failure($"Finger {finger} is not a held finger that is down.");
            fingers[finger] = null;
            Input.FeedFingerUp(finger);
        }

        return Step();
    }

    /// <summary>Lifts every finger that is down, the mouse too.</summary>
    public Driver LiftFingers()
    {
        for (var finger = 1; finger < fingers.Length; finger++)
        {
            if (fingers[finger] is not null)
                Input.FeedFingerUp(finger);
            fingers[finger] = null;
        }

        return Input.PointerHeld ? Release() : Step();
    }

    /// <summary>Leans the accelerometer (x right, y up, in g) as the arrow keys would, and waits until it is there.</summary>
    public Driver Tilt(float x, float y)
    {
        Input.FeedTilt(new Vector2(x, y));
        return Wait(Input.TiltTime + (1f / Time.FrameRate));
    }

    /// <summary>Lays the accelerometer flat again.</summary>
    public Driver Flat() => Tilt(0, 0);

    /// <summary>Shakes for so many seconds, as holding S would, and waits until it is over.</summary>
    public Driver Shake(float seconds = Input.ShakeBurst)
    {
        Input.FeedShake(seconds);
        return Wait(seconds);
    }
}
