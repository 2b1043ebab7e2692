namespace Pastime.TemplatePack.Balls;

/// <summary>
/// An animation of a screen element that a <see cref="GUIElement"/> plays when its screen comes or goes. An effect is idle until
/// <see cref="startEffect"/> arms it; while armed its per-frame step runs, and it disarms itself on arrival or when switched off.
/// Positions are the element's anchored positions.
/// </summary>
public abstract class GUIEffect : Component
{
    public virtual Node? rect { get; set; }
    public virtual bool isExecuting { get; set; }
    public virtual bool isFinished { get; set; }

    /// <summary>Kept for the screen's designer; nothing reads it.</summary>
    public GUIEffect? startAfterThisEffect { get; set; }

    public float secondsToWaitToStart { get; init; }

    protected override void OnCreate() => Created();

    protected override void OnStart() => Started();

    protected override void OnUpdate()
    {
        if (isExecuting)
            EffectUpdate();
    }

    protected override void OnDisable() => isExecuting = false;

    protected virtual void Created() { }

    protected virtual void Started() { }

    public virtual void Initialize() => rect = getRect();

    public virtual void EffectUpdate() { }

    /// <summary>Waits its own delay, then plays <see cref="effect"/> to its end. Most effects only arm themselves here.</summary>
    public virtual IEnumerator<Wait> startEffect()
    {
        yield return Wait.Seconds(secondsToWaitToStart);
        yield return Wait.For(effect());
    }

    public virtual void reset() { }

    public virtual IEnumerator<Wait> effect()
    {
        yield return Wait.NextFrame;
    }

    public virtual Node getRect() => Node;

    /// <summary>Arms the effect and lets one frame pass, so that the next effect of the element starts a frame later.</summary>
    protected IEnumerator<Wait> Armed(Action arm)
    {
        arm();
        yield return Wait.NextFrame;
    }

    protected Vector2 Position
    {
        get => (rect ?? Node).Rect.Offset;
        set => (rect ?? Node).Rect.Offset = value;
    }

    protected static Vector2 SizeOf(Node node) => node.Rect.Size;
}

/// <summary>Fades the element in to the alpha it was built with.</summary>
public class FadeIn : GUIEffect
{
    public float animationVelocity { get; init; } = 3;
    public float originalAlpha { get; protected set; }
    public Graphic? canvasRenderer { get; protected set; }

    protected override void Created()
    {
        canvasRenderer = Node.Find<Graphic>();
        originalAlpha = canvasRenderer?.Alpha ?? 1;
    }

    protected override void Started() => reset();

    protected override void OnEnable() => canvasRenderer?.Alpha = 0;

    public override void reset()
    {
        canvasRenderer?.Alpha = 0;
        (isExecuting, isFinished) = (false, false);
    }

    public override IEnumerator<Wait> startEffect() => Armed(() => (isExecuting, isFinished) = (true, false));

    public override void EffectUpdate() => FadeTowards(originalAlpha);

    protected void FadeTowards(float alpha)
    {
        if (canvasRenderer is not { } look)
        {
            isExecuting = false;
            return;
        }

        look.Alpha = Maths.MoveTowards(look.Alpha, alpha, animationVelocity * Time.Delta);
        if (look.Alpha == alpha)
            isExecuting = false;
    }
}

/// <summary>Fades the element out.</summary>
public sealed class FadeOut : FadeIn
{
    protected override void OnEnable() { }

    public override void reset()
    {
        canvasRenderer?.Alpha = originalAlpha;
        (isExecuting, isFinished) = (false, false);
    }

    public override void EffectUpdate() => FadeTowards(0);
}

/// <summary>Grows the element from nothing past its size and back.</summary>
public class Enlarge : GUIEffect
{
    public Vector3 finalSize { get; protected set; }
    public Node? elementRect { get; set; }
    public float enlargmentVelocity { get; init; } = 4;
    public float maxDilatationOffset { get; init; } = 0.15f;
    public bool reachedMaxDilatation { get; protected set; }

    protected override void Created() => finalSize = Node.Scale;

    protected override void OnEnable() => Node.Scale = Vector3.Zero;

    public override IEnumerator<Wait> startEffect() => Armed(() =>
    {
        Node.Scale = Vector3.Zero;
        (reachedMaxDilatation, isFinished, isExecuting) = (false, false, true);
    });

    public override void EffectUpdate()
    {
        var step = enlargmentVelocity * Time.Delta;
        var scale = Node.Scale.XY();
        if (!reachedMaxDilatation)
        {
            var peak = finalSize.XY() + new Vector2(maxDilatationOffset);
            Node.Scale = Maths.MoveTowards(scale, peak, step).WithZ(0);
            if (Node.Scale.X == peak.X)
                reachedMaxDilatation = true;
            return;
        }

        Node.Scale = Maths.MoveTowards(scale, finalSize.XY(), step).WithZ(0);
        if (Node.Scale.X == finalSize.X)
            Settled();
    }

    protected virtual void Settled() => (isExecuting, isFinished) = (false, true);
}

/// <summary>Swells and shrinks the element for as long as it is shown.</summary>
public sealed class Pulsate : Enlarge
{
    public Vector2 originalSize { get; set; }

    protected override void OnEnable() => isFinished = true;

    public override IEnumerator<Wait> startEffect() => Armed(() => (reachedMaxDilatation, isFinished, isExecuting) = (false, false, true));

    protected override void Settled() => reachedMaxDilatation = false;
}

/// <summary>The sides of the screen an element leaves by or comes in from.</summary>
public enum Side { top, bottom, left, right }

/// <summary>Moves the element off the screen by one side.</summary>
public sealed class MoveOffScreen : GUIEffect
{
    public Side side { get; init; }
    public float animationVelocity { get; init; } = 3000;
    public Vector2 targetPoint { get; set; }
    public required Node canvasParentRect { get; init; }
    public Vector2 parentCanvasSize { get; private set; }
    public Vector2 originalPosition { get; private set; }

    protected override void Started()
    {
        originalPosition = Node.Rect.Offset;
        reset();
    }

    public override void reset()
    {
        parentCanvasSize = SizeOf(canvasParentRect);
        rect = getRect();
        Position = originalPosition;
        setTargetPosition();
        (isExecuting, isFinished) = (false, false);
    }

    public override IEnumerator<Wait> startEffect() => Armed(() =>
    {
        Position = originalPosition;
        setTargetPosition();
        (isExecuting, isFinished) = (true, false);
    });

    public override void EffectUpdate()
    {
        Position = Maths.MoveTowards(Position, targetPoint, animationVelocity * Time.Delta);
        if (Position == targetPoint)
            (isExecuting, isFinished) = (false, true);
    }

    /// <summary>Offered to the screen's designer: the element's place becomes the target.</summary>
    public void setCurrentPositionAsTargetPosition()
    {
        rect = getRect();
        targetPoint = Position;
    }

    public void setTargetPosition()
    {
        var (w, h) = (parentCanvasSize.X, parentCanvasSize.Y);
        var own = SizeOf(rect ?? Node);
        targetPoint = side switch
        {
            Side.top => targetPoint with { Y = (h / 2) + (own.Y / 2) },
            Side.bottom => targetPoint with { Y = -((h / 2) + (own.Y / 2)) },
            Side.left => targetPoint with { X = -((w / 2) + (own.X / 2)) },
            _ => targetPoint with { X = (w / 2) + (own.X / 2) },
        };
    }
}

/// <summary>Brings the element in from one side, a little past its place and back.</summary>
public sealed class SpawnFromSide : GUIEffect
{
    public Side side { get; init; }
    public float animationVelocity { get; init; } = 2600;
    public float afterMaxPointReachedAnimationVelocity { get; init; } = 500;
    public Vector2 targetPoint { get; private set; }
    public Vector2 maxTargetPoint { get; private set; }
    public float maxReachOffset { get; init; } = 40;
    public bool maxPointReached { get; private set; }
    public required Node canvasParentRect { get; init; }
    public Vector2 parentCanvasSize { get; private set; }

    protected override void Started()
    {
        setCurrentPositionAsTargetPosition();
        reset();
    }

    public void setCurrentPositionAsTargetPosition()
    {
        rect = getRect();
        targetPoint = Position;
    }

    public override void reset()
    {
        parentCanvasSize = SizeOf(canvasParentRect);
        rect = getRect();
        setOffScreen();
        (isExecuting, isFinished) = (false, false);
    }

    public override IEnumerator<Wait> startEffect() => Armed(() =>
    {
        maxTargetPoint = targetPoint;
        setOffScreen();
        (isExecuting, maxPointReached, isFinished) = (true, false, false);
    });

    public override void EffectUpdate()
    {
        if (!maxPointReached)
        {
            Position = Maths.MoveTowards(Position, maxTargetPoint, animationVelocity * Time.Delta);
            maxPointReached = Position == maxTargetPoint;
            return;
        }

        Position = Maths.MoveTowards(Position, targetPoint, afterMaxPointReachedAnimationVelocity * Time.Delta);
        if (Position == targetPoint)
            (isExecuting, isFinished) = (false, true);
    }

    /// <summary>Puts the element just outside its side and the turning point just past its place.</summary>
    public void setOffScreen()
    {
        var (w, h) = (parentCanvasSize.X, parentCanvasSize.Y);
        var own = SizeOf(rect ?? Node);
        (Position, maxTargetPoint) = side switch
        {
            Side.top => (new Vector2(targetPoint.X, (h / 2) + (own.Y / 2)), maxTargetPoint with { Y = maxTargetPoint.Y - maxReachOffset }),
            Side.bottom => (new Vector2(targetPoint.X, -((h / 2) + (own.Y / 2))), maxTargetPoint with { Y = maxTargetPoint.Y + maxReachOffset }),
            Side.left => (new Vector2(-((w / 2) + (own.X / 2)), targetPoint.Y), maxTargetPoint with { X = maxTargetPoint.X + maxReachOffset }),
            _ => (new Vector2((w / 2) + (own.X / 2), targetPoint.Y), maxTargetPoint with { X = maxTargetPoint.X - maxReachOffset }),
        };
    }
}

/// <summary>Pulls the element towards a point as if on a stretched band, then lets it spring back to its place.</summary>
public sealed class ElasticSpawnFromSide : GUIEffect
{
    private const float PullRate = 25;

    public Vector3 startPoint { get; init; }
    public float elasticPower { get; init; } = 100;
    public Vector3 pointToReachWhenResistanceEqualPower { get; init; }
    public float distanceToCover { get; private set; }
    public Vector2 finalPosition { get; init; }
    public float returningPower { get; init; } = 60;

    private Vector3 P => pointToReachWhenResistanceEqualPower;

    public override void Initialize()
    {
        rect = getRect();
        Position = startPoint.XY();
        distanceToCover = Vector3.Distance(Position.WithZ(0), P);
    }

    public override IEnumerator<Wait> effect()
    {
        var power = Power();
        while (MathF.Round(power, MidpointRounding.ToEven) > elasticPower / 100 * 20)
        {
            power = Power();
            Position = Maths.MoveTowards(Position.WithZ(0), P, power * Time.Delta * PullRate).XY();
            yield return Wait.EndOfFrame;
        }

        power = 0;
        while (Position != finalPosition)
        {
            yield return Wait.NextFrame;
            power += returningPower * Time.Delta;
            Position = Maths.MoveTowards(Position, finalPosition, power);
        }
    }

    private float Power() => distanceToCover == 0 ? 0 : Vector3.Distance(Position.WithZ(0), P) * elasticPower / distanceToCover;
}
