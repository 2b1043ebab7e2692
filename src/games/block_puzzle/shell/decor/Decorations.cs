/*
 * Small components that animate their node's scale, angle, opacity or visibility. Most run a
 * routine, begun by OnStart or OnEnable, by a pointer event or by a call from another component:
 * ScorePulse calls OnChange, and StartsPulse calls StartAnim and StartShake. UISpread and RotateY
 * move in OnUpdate instead. Several write Node.Scale outright, so two of those on one node would
 * overwrite each other.
 */
namespace Pastime.BlockPuzzle;

/// <summary>Shows a picture for a while, again and again.</summary>
public sealed class UILightRepeat : Component
{
    public float delayStart { get; init; }
    public float delayLoop { get; init; }
    public float liveTime { get; init; }
    public required SpriteRenderer image { get; init; }

    protected override void OnStart() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        // Hidden before the first wait, or the picture would show during delayStart.
        image.Enabled = false;
        yield return Wait.Seconds(delayStart);
        while (true)
        {
            image.Enabled = true;
            yield return Wait.Seconds(liveTime);
            image.Enabled = false;
            yield return Wait.Seconds(delayLoop);
        }
    }
}

/// <summary>Grows and fades a picture, once or back and forth.</summary>
public sealed class UISpread : Component
{
    /// <summary>
    /// Counts the start delay first and then the course itself; starting tells which of the two it
    /// is.
    /// </summary>
    private float t;

    public float Duration { get; init; }
    public float delayStart { get; init; }
    public float fromScale { get; init; }
    public float toScale { get; init; }
    public float fromOpacity { get; init; }
    public float toOpacity { get; init; }
    public bool repeating { get; init; }
    public bool enableAnimating { get; set; } = true;
    public Graphic image { get; private set; } = null!;
    public Vector3 frSc { get; private set; }
    public Vector3 toSc { get; private set; }
    /// <summary>
    /// Turns true once the delay is over, and stays so until Reset.
    /// </summary>
    public bool starting { get; private set; }

    private (float From, float To) opacity;

    public bool EnableAnimating { get => enableAnimating; set => enableAnimating = value; }

    public bool DoneAnimate => t >= Duration;

    protected override void OnStart()
    {
        // Comes first because Reset and OnUpdate write to this picture. The node must carry a
        // Graphic.
        image = Node.Get<Graphic>();
        if (enableAnimating)
            Reset();
    }

    public void StopAction() => enableAnimating = false;

    /// <summary>
    /// Reads both ends afresh from the settings, since a repeating run may have left them swapped,
    /// and goes through the start delay again.
    /// </summary>
    public void Reset()
    {
        (t, starting, enableAnimating) = (0, false, true);
        opacity = (fromOpacity, toOpacity);
        (frSc, toSc) = (new Vector3(fromScale), new Vector3(toScale));
        image.Alpha = opacity.From;
        Node.Scale = frSc;
    }

    protected override void OnUpdate()
    {
        if (!enableAnimating)
            return;
        if (!starting)
        {
            t += Time.Delta;
            if (t < delayStart)
                return;
            (t, starting) = (0, true);
        }

        if (t < Duration)
        {
            t += Time.Delta;
            // The last step can carry t past Duration. Clamping makes that step land on the end
            // values: with Duration 1 and t 1.02, k is 1.
            var k = Maths.Clamp01(t / Duration);
            Node.Scale = Vector3.Lerp(frSc, toSc, k);
            image.Alpha = opacity.From + (opacity.To - opacity.From) * k;
        }
        else if (repeating)
        {
            // Swapping the ends sends the next course back from where this one stopped, without a
            // jump. This frame only turns round; movement resumes at the next update. Without
            // repeating, the picture rests at its end values.
            t = 0;
            (frSc, toSc) = (toSc, frSc);
            opacity = (opacity.To, opacity.From);
        }
    }
}

/// <summary>Wiggles about its centre now and then.</summary>
public sealed class UIShaker : Component
{
    public float preDelay { get; set; }
    public float duration { get; set; }
    public float delay { get; set; }
    public float fromAngle { get; set; }
    public float toAngle { get; set; }
    public float preDelayOrigin { get; private set; }
    public float durationOrigin { get; private set; }
    public float delayOrigin { get; private set; }
    public float fromAngleOrigin { get; private set; }
    public float toAngleOrigin { get; private set; }
    public bool running { get; private set; } = true;

    protected override void OnStart()
    {
        // Remembers the settings for Reset, because ShakeVibrate overwrites all of them but
        // preDelay.
        if (duration != 0)
            (preDelayOrigin, durationOrigin, delayOrigin, fromAngleOrigin, toAngleOrigin) = (preDelay, duration, delay, fromAngle, toAngle);
    }

    protected override void OnEnable() => StartRoutine(Shake());

    /// <summary>
    /// Shake tests the flag only at the top of its loop, so a wiggle under way still finishes and
    /// comes back to 0.
    /// </summary>
    public void Pause() => running = false;

    public void Resume()
    {
        running = true;
        // A paused loop may still be in its last wiggle. With running true again it would carry on
        // beside the new one, both writing the angle.
        StopRoutines();
        StartRoutine(Shake());
    }

    public void Reset()
    {
        (preDelay, duration, delay, fromAngle, toAngle) = (preDelayOrigin, durationOrigin, delayOrigin, fromAngleOrigin, toAngleOrigin);
        Resume();
    }

    /// <summary>
    /// Sets the delay to 0, so wiggles follow each other without a rest until Reset brings the old
    /// settings back. An existing preDelay still comes first.
    /// </summary>
    public void ShakeVibrate(float duration, float fromAngle, float toAngle)
    {
        (this.duration, this.fromAngle, this.toAngle, delay) = (duration, fromAngle, toAngle, 0);
        Resume();
    }

    private IEnumerator<Wait> Shake()
    {
        // A routine stopped halfway leaves the node tilted, so each start sets it upright.
        Node.LocalAngles = Vector3.Zero;
        if (preDelay > 0)
            yield return Wait.Seconds(preDelay);
        while (running)
        {
            // A quarter, a half and a quarter of the duration keep the speed even when the angles
            // mirror each other: for -10 and 10 in 0.4 s, it turns 10 in 0.1 s, 20 in 0.2 s and 10
            // in 0.1 s.
            yield return Wait.For(Turn(0, fromAngle, duration / 4));
            yield return Wait.For(Turn(fromAngle, toAngle, duration / 2));
            yield return Wait.For(Turn(toAngle, 0, duration / 4));
            yield return Wait.Seconds(delay);
        }
    }

    private IEnumerator<Wait> Turn(float from, float to, float time)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            Node.LocalAngles = new Vector3(0, 0, from + (to - from) * elapsed / time);
            yield return Wait.NextFrame;
        }

        // The loop ends short of the target, so the exact angle is set here. With a time of 0 the
        // loop is skipped and this alone turns the node.
        Node.LocalAngles = new Vector3(0, 0, to);
    }
}

/// <summary>Brings the trophy cup in from flat.</summary>
public sealed class CupShaker : Component
{
    public required Node rec { get; init; }
    public float duration { get; init; }
    public float delay { get; init; }
    public float fromAngle { get; init; }
    public float toAngle { get; init; }
    public int timeShake { get; init; }
    public float durationMove { get; init; }
    public float distanceMove { get; init; }
    public float waitMoveDown { get; init; }
    public float scale { get; init; } = 1;
    public bool running { get; private set; }
    public Vector2 normalPos { get; private set; }

    protected override void OnEnable() => rec.Scale = new Vector3(1, 1, 0);

    public void StartShake() => StartRoutine(Grow());

    private IEnumerator<Wait> Grow()
    {
        running = true;
        rec.Scale = new Vector3(1, 1, 0);
        for (var elapsed = 0f; elapsed < durationMove; elapsed += Time.Delta)
        {
            var k = Maths.Clamp01(elapsed / durationMove);
            // Only x and y move, from 1 towards scale, while z stays 0. With scale 1.5, halfway
            // gives 1.25; with scale 1 the size holds still.
            rec.Scale = new Vector3(1 + (scale - 1) * k, 1 + (scale - 1) * k, 0);
            yield return Wait.NextFrame;
        }

        running = false;
    }
}

/// <summary>A pulse between a scale and full size, forever once started.</summary>
public sealed class ScaleInOut : Component
{
    public Vector3 to { get; init; }
    public float duration { get; init; }

    public bool iSActive => Node.IsActive;

    /// <summary>
    /// To be called once per run: the pulse has no end, and a second one would write the same scale
    /// beside it.
    /// </summary>
    public void StartAnim() => StartRoutine(Pulse());

    public void SetActive(bool isActive) => Node.Active = isActive;

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.For(Between(Vector3.One, to));
            yield return Wait.For(Between(to, Vector3.One));
        }
    }

    private IEnumerator<Wait> Between(Vector3 from, Vector3 target)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            Node.Scale = Vector3.Lerp(from, target, elapsed / duration);
            yield return Wait.NextFrame;
        }

        // Lands exactly on the end, from which the next half sets out.
        Node.Scale = target;
    }
}

/// <summary>Swells by a factor and comes back, when asked.</summary>
public sealed class OnChangeScale : Component
{
    /// <summary>
    /// Kept so that a new change can stop the pulse under way.
    /// </summary>
    private Routine? pulse;

    public float duration { get; init; }
    public float f { get; init; } = 1.2f;
    public Vector3 from { get; private set; }
    public Vector3 to { get; private set; }
    public bool running => pulse is { IsDone: false };

    /// <summary>
    /// The scale at creation becomes the resting size, so it must be set by then. With f 1.12, a
    /// node at 1 swells to 1.12.
    /// </summary>
    protected override void OnCreate() => (from, to) = (Node.Scale, Node.Scale * f);

    /// <summary>
    /// The node may have been disabled in the middle of a pulse, so it goes back to the resting
    /// size.
    /// </summary>
    protected override void OnEnable() => Node.Scale = from;

    public void OnChange()
    {
        // Two pulses would pull the scale both ways. The new one sets out from the present size,
        // so a restart does not jump.
        pulse?.Stop();
        pulse = StartRoutine(Pulse());
    }

    private IEnumerator<Wait> Pulse()
    {
        foreach (var target in new[] { to, from })
        {
            for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
            {
                // Moves by a share of what is left, not of the whole way, which eases the motion.
                // With a duration of 0.08 and steps of 0.02 the shares are 0, 1/4, 1/2 and 3/4,
                // ending about 91% of the way; hence the exact size set after the loops.
                Node.Scale = Vector3.Lerp(Node.Scale, target, elapsed / duration);
                yield return Wait.NextFrame;
            }
        }

        Node.Scale = from;
    }
}

/// <summary>A button that swells, acts and clicks, and shrinks back.</summary>
public sealed class OnClickCanvasButton : Component, IPointerClick
{
    public Signal onClick { get; } = new();
    public Vector3 scaleZoom { get; init; } = new(1.2f);
    public float timeZoomOut { get; init; } = 0.08f;
    public float timeZoomIn { get; init; } = 0.1f;
    public bool running { get; private set; }

    /// <summary>
    /// A press cut off by disabling would leave running true, and later clicks would be ignored.
    /// </summary>
    protected override void OnEnable() => Settle();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Settle();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Clicks during a press are dropped, so onClick is raised once for each press that runs.
        if (!running)
            StartRoutine(Press());
    }

    private void Settle()
    {
        running = false;
        Node.Scale = Vector3.One;
    }

    private IEnumerator<Wait> Press()
    {
        running = true;
        // Measured in real time, so slowing or stopping the game's time does not hold up the
        // button.
        for (var elapsed = 0f; elapsed < timeZoomOut; elapsed += Time.RealDelta)
        {
            Node.Scale = Vector3.Lerp(Vector3.One, scaleZoom, elapsed / timeZoomOut);
            yield return Wait.NextFrame;
        }

        // The action comes at the top of the swell, about 0.08 s after the click by default, and
        // not at the click itself.
        onClick.Raise();
        MainAudio.Main.PlaySound(TypeAudio.SoundClick);
        for (var elapsed = 0f; elapsed < timeZoomIn; elapsed += Time.RealDelta)
        {
            Node.Scale = Vector3.Lerp(scaleZoom, Vector3.One, elapsed / timeZoomIn);
            yield return Wait.NextFrame;
        }

        Settle();
    }
}

/// <summary>A button that swells under the finger and acts when it is let go over it.</summary>
public abstract class OnClickButton : Component, IPointerEnter, IPointerExit, IPointerUp
{
    public int number { get; init; }
    public Vector3 scaleZoom { get; init; } = new(1.1f);
    public float timeZoomOut { get; init; } = 0.08f;
    public float timeZoomIn { get; init; } = 0.1f;
    public Vector3 fromScale { get; private set; }
    public Vector3 toScale { get; private set; }
    public float distanceScale { get; private set; }
    /// <summary>
    /// Lets OnPointerUp tell a release over the button from one after the finger has slid off,
    /// which does nothing.
    /// </summary>
    public bool onPos { get; private set; }
    public bool running { get; private set; }

    protected abstract void ClickedButton();

    protected override void OnStart()
    {
        fromScale = Node.Scale;
        // Multiplied axis by axis: a button at 0.5 with a zoom of 1.1 swells to 0.55.
        toScale = fromScale * scaleZoom;
        distanceScale = toScale.X - fromScale.X;
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        onPos = true;
        Go(toScale, timeZoomOut);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        onPos = false;
        Go(fromScale, timeZoomIn);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!onPos)
            return;
        ClickedButton();
        Go(fromScale, timeZoomIn);
    }

    private void Go(Vector3 target, float time)
    {
        // A request made while a scaling runs is dropped, not queued, so that two do not write the
        // scale at once.
        if (!running)
            StartRoutine(ScaleTo(target, time));
    }

    private IEnumerator<Wait> ScaleTo(Vector3 target, float time)
    {
        running = true;
        yield return Wait.For(EffectControl.Scale(Node, target, time));
        running = false;
    }
}

/// <summary>Turns steadily about its own axis; <see cref="RotateZ"/> in the plane of the screen.</summary>
public class RotateY : Component
{
    public float speed { get; init; }
    public bool randomDirect { get; init; }
    public int rotateRight { get; set; } = 1;

    /// <summary>
    /// The one thing a subclass changes to turn about another axis.
    /// </summary>
    protected virtual Vector3 Axis => Vector3.UnitY;

    protected override void OnEnable()
    {
        // Drawn anew at each enabling, replacing any direction set before.
        if (randomDirect)
            rotateRight = Rng.Chance(0.5f) ? -1 : 1;
    }

    protected override void OnUpdate()
    {
        // With rotateRight 1 a positive speed turns the negative way about the axis: speed 120
        // over a frame of 0.02 s gives -2.4.
        var turn = Axis * (-speed * rotateRight * Time.Delta);
        Node.Rotate(turn.X, turn.Y, turn.Z);
    }
}

/// <summary>
/// Takes its speed, direction and random choice from RotateY; only the axis differs.
/// </summary>
public sealed class RotateZ : RotateY
{
    protected override Vector3 Axis => Vector3.UnitZ;
}

/// <summary>For testing: the frame time and rate, smoothed, at the top left.</summary>
public sealed class FPSDisplay : Component
{
    public float deltaTime { get; private set; }

    public required Label label { get; init; }

    protected override void OnUpdate()
    {
        // Each frame takes up a tenth of the difference, which calms the reading. It climbs from
        // 0: at a steady 20 ms it shows 2 ms after one frame and about 13 ms after ten, so the
        // first rates read too high.
        deltaTime += (Time.RealDelta - deltaTime) * 0.1f;
        label.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }
}
