namespace Pastime.Pilot;

// Points are in the game's screen pixels, origin at the bottom left. A target is a node's name, the end of its path
// ("Pause/Home") or a visible text.
public sealed partial class Driver
{
    private const float TargetPatience = 4;
    private const int TapFrames = 3;
    private const int MostScrolls = 60;

    private Vector2 pointer;

    /// <summary>Waits a little for the target to be on top and at rest, then taps it.</summary>
    public Driver Tap(string target) => Tap(Locate(target));

    /// <summary>Taps a node of the interface or of the world, whatever may cover it.</summary>
    public Driver Tap(Node node) => Tap(PointOf(node));

    public Driver Tap(float x, float y) => Tap(new Vector2(x, y));

    public Driver Tap(Vector2 point) => Press(point).Step(TapFrames - 1).Release().Step();

    /// <summary>Taps the target only if it can be tapped now.</summary>
    public Driver TapIfShown(string target) => CanTap(target) ? Tap(target) : this;

    public Driver Hold(string target, float seconds) => Hold(Locate(target), seconds);

    public Driver Hold(Vector2 point, float seconds) => Press(point).Wait(seconds).Release();

    public Driver Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Press(from).MoveTo(to, seconds).Release();

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public Driver Trace(IReadOnlyList<Vector2> points, float secondsEach = 0.1f)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
            MoveTo(point, secondsEach);
        return Release();
    }

    public Driver Press(Vector2 point)
    {
        Input.FeedPointer(pointer = point);
        return KeyDown(Key.MouseLeft);
    }

    /// <summary>Moves the mouse in a straight line, whether it is held or not.</summary>
    public Driver MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, frames) = (pointer, Math.Max(Maths.Round(seconds * Time.FrameRate), 1));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.FeedPointer(pointer = Maths.Lerp(from, point, (float)frame / frames));
            Step();
        }

        return this;
    }

    public Driver Release() => KeyUp(Key.MouseLeft);

    /// <summary>Lets go while still moving, as a flick does: the last step of the way comes in the frame of the release.</summary>
    public Driver ReleaseAt(Vector2 point)
    {
        Input.FeedPointer(pointer = point);
        return Release();
    }

    public Driver PressKey(Key key) => KeyDown(key).KeyUp(key);

    public Driver KeyDown(Key key)
    {
        Input.FeedKey(key, down: true);
        return Step();
    }

    public Driver KeyUp(Key key)
    {
        Input.FeedKey(key, down: false);
        return Step();
    }

    public Driver Type(string text)
    {
        Input.FeedText(text);
        return Step();
    }

    public Driver Wheel(Vector2 point, float notches)
    {
        Input.FeedPointer(pointer = point);
        Input.FeedWheel(notches);
        return Step();
    }

    /// <summary>Turns the wheel over the scroll view that holds the target until the target is in view.</summary>
    public Driver ScrollTo(string target)
    {
        for (var turn = 0; turn < MostScrolls && !CanTap(target); turn++)
        {
            var node = Sight.Named(target).FirstOrDefault(node => node.FindInParents<ScrollView>() is not null);
            var view = Ui.ScreenRect(node?.FindInParents<ScrollView>()!.Node ?? throw Failure($"No scroll view holds \"{target}\"."));
            var away = PointOf(node) - view.Center;
            Wheel(view.Center, (MathF.Abs(away.Y) > MathF.Abs(away.X) ? away.Y : -away.X) > 0 ? 1 : -1).Wait(0.2f);
        }

        return Expect(target);
    }

    /// <summary>Where a node is on the screen.</summary>
    public Vector2 PointOf(Node node) => Sight.PointOf(node);

    /// <summary>Where the main camera shows a point of the world.</summary>
    public Vector2 PointOf(Vector3 world) => (Camera.Main ?? throw Failure("There is no main camera.")).WorldToScreen(world).XY();

    private Vector2 Locate(string target)
    {
        Vector2? before = null;
        Vector2? now = null;
        bool IsAtRest()
        {
            (before, now) = (now, Sight.Locate(target));
            return now is { } point && before is { } earlier && Vector2.Distance(point, earlier) < 1;
        }

        // A button that never stops moving is tapped where it is.
        TryWaitUntil(IsAtRest, TargetPatience);
        return now ?? throw Failure(Sight.WhyNot(target));
    }
}
