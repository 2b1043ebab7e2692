namespace Pastime.TemplatePack.Balls;

/// <summary>Drops an element from above and lets it bounce once into place. Positions are the element's anchored y.</summary>
public sealed class BouncingEffect : Component
{
    /// <summary>Past this progress the fall turns.</summary>
    public const float TurnPoint = 0.91f;

    public Node? rectTransform { get; set; }
    public float startPos { get; init; } = 390;
    public float endPos { get; init; } = -500;
    public float bounceValue { get; private set; }
    public float bouncingOffset { get; init; } = 1.8f;
    public float returningOffset { get; private set; }
    public float targetReachPoint { get; init; } = 0.85f;
    public bool IsDone { get; private set; }

    /// <summary>The element's anchored position as last placed.</summary>
    public Vector3 rectPos { get; private set; }

    /// <summary>The ends of the progress, for the designer; the drop does not read them.</summary>
    public float minReachPoint { get; init; }

    public float maxReachPoint { get; init; } = 1;

    protected override void OnStart()
    {
        rectTransform ??= Node;
        returningOffset = bouncingOffset - 0.3f;
        Place();
        StartRoutine(Bounce());
    }

    private IEnumerator<Wait> Bounce()
    {
        var speed = bouncingOffset;
        var falling = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            var dt = Time.Delta;
            bounceValue += dt * speed;
            if (falling)
            {
                speed -= dt * bouncingOffset;

                // At high frame rates the fall can stop short of the turn point; it turns where it stops.
                falling = bounceValue <= TurnPoint && speed > 0;
            }
            else
            {
                speed -= dt * returningOffset;
                if (bounceValue < targetReachPoint)
                {
                    IsDone = true;
                    yield break;
                }
            }

            Place();
        }
    }

    private void Place()
    {
        var frame = rectTransform!.Rect;
        rectPos = new Vector3(frame.Offset.X, Maths.Lerp(startPos, endPos, Maths.Clamp01(bounceValue)), 0);
        frame.Offset = rectPos.XY();
    }
}

/// <summary>Jitters an element around where it stood when it was shown, while it stays shown.</summary>
public sealed class ShakingEffect : Component
{
    public Node? rectTransform { get; private set; }
    public Vector2 originalPosition { get; private set; }
    public float shakingPower { get; init; } = 6;
    public float shakingVelocity { get; init; } = 0.04f;

    protected override void OnEnable()
    {
        rectTransform = Node;
        originalPosition = Node.Rect.Offset;
        StartRoutine(Shake());
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Shake()
    {
        while (true)
        {
            var jump = InsideSphere() * shakingPower;
            rectTransform!.Rect.Offset = originalPosition + new Vector2(jump.X, jump.Y);
            yield return Wait.Seconds(shakingVelocity);
        }
    }

    private static Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3((2 * Rng.Value) - 1, (2 * Rng.Value) - 1, (2 * Rng.Value) - 1);
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}

/// <summary>Blinks an element: shown for a while, then hidden for a while, while it stays shown.</summary>
public sealed class IntermittentVisibility : Component
{
    public Graphic? canvasRenderer { get; private set; }
    public float originalAlpha { get; private set; }
    public float visibleDuration { get; init; } = 0.8f;
    public float hiddenDuration { get; init; } = 0.4f;

    protected override void OnCreate()
    {
        canvasRenderer = Node.Find<Graphic>();
        originalAlpha = canvasRenderer?.Alpha ?? 1;
    }

    protected override void OnEnable() => StartRoutine(Blink());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Blink()
    {
        while (canvasRenderer is { } look)
        {
            yield return Wait.Seconds(visibleDuration);
            look.Alpha = 0;
            yield return Wait.Seconds(hiddenDuration);
            look.Alpha = originalAlpha;
        }
    }
}

/// <summary>Part of the same set of decorations; it does nothing by itself.</summary>
public sealed class ConstantFadeEffect : Component;
