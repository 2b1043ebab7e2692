using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>
/// Emits, moves and draws particles, in the world or (below a canvas) as an element of the interface. Lengths are in the node's own
/// units: pixels in a panel. Playing, stopping and clearing also reach the emitters on active nodes below this one.
/// </summary>
public sealed partial class Particles : TintedRenderer
{
    private const float PrewarmStep = 1f / 20;

    private static readonly Gradient LateFade = Gradient.FadeOut(0.6f);

    private readonly List<Particle> live = [];
    private float clock;
    private float owed;
    private bool burstDue;
    private bool busy;
    private bool playWhenEnabled;

    /// <summary>Raised when it has stopped emitting and the last particle on and below it is gone.</summary>
    public Signal Finished { get; } = new();

    /// <summary>The particles themselves, for code that steers them.</summary>
    public Span<Particle> Live => CollectionsMarshal.AsSpan(live);

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it, or an emitter below it, is emitting or still has particles.</summary>
    public bool IsPlaying => Visit(Node, static each => each.IsEmitting || each.live.Count > 0);

    /// <summary>After whatever moves the node.</summary>
    public override int Order => 1000;

    /// <summary>How many units of the particles' space one of the node's units is.</summary>
    private float Unit => Local ? 1 : WorldUnit;

    private float WorldUnit => MathF.Abs(Node.WorldScale.Y);

    /// <summary>Starts a round from its beginning; particles in flight go on. When switched off, it starts once it is on.</summary>
    public void Play()
    {
        playWhenEnabled = !IsRunning;
        if (IsRunning)
            Visit(Node, static each => each.Begin());
    }

    /// <summary>Emits no more; particles in flight go on.</summary>
    public void Stop()
    {
        playWhenEnabled = IsEmitting = false;
        Visit(Node, static each => each.IsEmitting = false);
    }

    /// <summary>Removes the particles in flight.</summary>
    public void Clear() => Visit(Node, static each =>
    {
        each.live.Clear();
        return false;
    });

    /// <summary>Emits at once, playing or not: at the node, or at a point of the world so that one emitter serves many places.</summary>
    public void Emit(int count, Vector3? at = null)
    {
        var shift = at is not { } point ? default : Local ? Node.ToLocal(point) : point - Node.Position;
        for (count = Math.Min(count, MaxCount - live.Count); count > 0; count--)
            live.Add(NewParticle(shift));
        busy = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable || playWhenEnabled)
            Begin();
        playWhenEnabled = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        live.Clear();
        IsEmitting = busy = false;
    }

    protected override void OnLateUpdate()
    {
        if (!busy)
            return;
        Advance(RealTime ? Time.RealDelta : Time.Delta);
        if (IsPlaying)
            return;
        busy = false;
        Finished.Raise();
        if (DestroyWhenDone)
            Node.Destroy();
    }

    /// <summary>Visits the running emitters on and below a node until one answers true.</summary>
    private static bool Visit(Node node, Func<Particles, bool> visit)
    {
        foreach (var component in node.Components)
        {
            if (component is Particles { IsRunning: true } each && visit(each))
                return true;
        }
        foreach (var child in node.Children)
        {
            if (Visit(child, visit))
                return true;
        }
        return false;
    }

    // Nothing is emitted before the late update, so an effect may be placed and coloured after it was spawned.
    private bool Begin()
    {
        (clock, owed) = (0, 0);
        IsEmitting = burstDue = busy = true;
        return false;
    }

    private void Advance(float delta)
    {
        if (Prewarm && Loop && burstDue && clock == 0 && live.Count == 0 && IsEmitting)
        {
            for (var time = 0f; time < Life.Max; time += PrewarmStep)
                Step(PrewarmStep);
        }
        Step(delta);
    }

    private void Step(float delta)
    {
        Move(delta);
        if (!IsEmitting)
            return;
        owed += Rate * (Loop ? delta : Maths.Clamp(Duration - clock, 0, delta));
        var due = (int)(owed + 1e-3f);
        Emit(due + (burstDue ? Burst : 0));
        owed -= due;
        clock += delta;
        burstDue = Loop && clock >= Duration;
        clock -= burstDue ? Duration : 0;
        IsEmitting = Loop || (Rate > 0 && clock < Duration);
    }

    private void Move(float delta)
    {
        var down = Local ? (-Vector3.UnitY).Rotated(Quaternion.Conjugate(Node.Rotation)) : -Vector3.UnitY;
        var fall = down * (Gravity * Unit * delta);
        var keep = MathF.Exp(-Drag * delta);
        var particles = Live;
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * keep;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Flip += particle.Tumble * delta;
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }
        CollectionsMarshal.SetCount(live, kept);
    }

    private Particle NewParticle(Vector3 shift)
    {
        var heading = NewHeading();
        var position = Area * new Vector3(Spread.Roll(-0.5f, 0.5f), Spread.Roll(-0.5f, 0.5f), Spread.Roll(-0.5f, 0.5f));
        position += heading * Radius.Roll();
        var velocity = heading * Speed.Roll();
        return new Particle
        {
            Position = shift + (Local ? position : Node.ToWorld(position)),
            Velocity = Local ? velocity : Vector3.TransformNormal(velocity, Node.World),
            Color = Colors.Count > 0 ? Colors[Spread.Dice.Next(Colors.Count)] * Color : Color,
            Size = Size.Roll(),
            Angle = Angle.Roll(),
            Spin = Spin.Roll(),
            Life = Life.Roll(),
            Tumble = Tumble.Roll(),
            Flip = Tumble == default ? 0 : Spread.Roll(0, 360),
        };
    }

    private Vector3 NewHeading()
    {
        if (Flat)
            return Direction.XY().Normalized().Rotated(Spread.Roll(-Arc / 2, Arc / 2)).WithZ(0);
        var along = Spread.Roll(Maths.Direction(Arc / 2).X, 1);
        var across = Maths.Direction(Spread.Roll(0, 360)) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return across.WithZ(along).Rotated(Rotations.Look(Direction));
    }
}
