namespace Pastime.Relief.Shell.Components;

/// <summary>Sways about its start, each axis as far as its speed says.</summary>
public sealed class Muovi : Component
{
    public Vector3 velocita { get; set; }

    private Vector3 start;

    protected override void OnStart() => start = Node.Position;

    protected override void OnUpdate() => Node.Position = start + MathF.Sin(Time.Now) * velocita;
}

/// <summary>As <see cref="Muovi"/>, with the sway scaled by <see cref="tempo"/>.</summary>
public sealed class MuoviVelocita : Component
{
    public Vector3 velocita { get; set; }
    public float tempo { get; set; } = 1;

    private Vector3 start;

    protected override void OnStart() => start = Node.Position;

    protected override void OnUpdate() => Node.Position = start + MathF.Sin(Time.Now) * velocita * tempo;
}

/// <summary>Swells towards a size and back during half of each period, and rests at its own size during the other half.</summary>
public sealed class Scala : Component
{
    public float scalaFinale { get; set; }
    public float velocita { get; set; }

    private Vector3 initial;

    protected override void OnStart() => initial = Node.Scale;

    protected override void OnUpdate() =>
        Node.Scale = initial * (1 + (scalaFinale - 1) * Maths.Clamp01(MathF.Sin(Time.RealTime * velocita)));
}

/// <summary>Turns about its own z axis, in degrees a second.</summary>
public sealed class Rotazione : Component
{
    public float velocita { get; set; }

    protected override void OnUpdate() => Node.Rotate(0, 0, velocita * Time.Delta);
}

/// <summary>Turns about the world's axes, in degrees a second for each.</summary>
public sealed class RotateSelf : Component
{
    public Vector3 Angle { get; set; }

    protected override void OnUpdate()
    {
        var turn = Angle * Time.Delta;
        Node.Rotation = Rotations.Euler(turn.X, turn.Y, turn.Z) * Node.Rotation;
    }
}

/// <summary>Jumps to a random place near its start every so often; the offsets never add up.</summary>
public sealed class Shaker : Component
{
    public Vector3 raggio { get; set; }
    public float tempo { get; set; }

    private Vector3 start;
    private float timer;

    protected override void OnStart() => start = Node.Position;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < tempo)
            return;
        Node.Position = start + new Vector3(Spread(raggio.X), Spread(raggio.Y), Spread(raggio.Z));
        timer = 0;
    }

    private static float Spread(float reach) => Rng.Range(-reach, reach);
}

/// <summary>Keeps its offset from a target, at once or closing a share of the gap each frame.</summary>
public sealed class Segui : Component
{
    public required Node target { get; init; }
    public float velocitaFollow { get; set; }

    private Vector3 offset;

    protected override void OnStart() => offset = Node.Position - target.Position;

    protected override void OnLateUpdate()
    {
        var goal = target.Position + offset;
        Node.Position = velocitaFollow == 0 ? goal : Vector3.Lerp(Node.Position, goal, Maths.Clamp01(Time.Delta * velocitaFollow));
    }
}

/// <summary>Draws a child towards itself, a share of the gap each frame.</summary>
public sealed class SeguiDistanza : Component
{
    public required Node figlio { get; init; }
    public float velocita { get; set; }

    protected override void OnUpdate() =>
        figlio.Position = Vector3.Lerp(figlio.Position, Node.Position, Maths.Clamp01(Time.Delta * velocita));
}

/// <summary>Points one of its axes away from a target (or at it), with any of the target's axes locked to its own.</summary>
public sealed class LookAt : Component
{
    public required Node target { get; init; }
    public Asse asseLocalUp { get; set; } = Asse.z;
    public bool invertiAsse { get; set; }
    public bool x { get; set; }
    public bool y { get; set; }
    public bool z { get; set; }

    protected override void OnLateUpdate()
    {
        var own = Node.Position;
        var aim = target.Position;
        aim = new Vector3(x ? own.X : aim.X, y ? own.Y : aim.Y, z ? own.Z : aim.Z);
        var direction = own - aim;
        if (invertiAsse)
            direction = -direction;
        if (direction == Vector3.Zero)
            return;
        direction = Vector3.Normalize(direction);
        Node.Rotation = asseLocalUp switch
        {
            Asse.x => Turning(Node.Right, direction) * Node.Rotation,
            Asse.y => Turning(Node.Up, direction) * Node.Rotation,
            _ => Rotations.Look(direction),
        };
    }

    /// <summary>The least turn that brings one direction onto another.</summary>
    private static Quaternion Turning(Vector3 from, Vector3 to)
    {
        var dot = Vector3.Dot(from, to);
        if (dot < -0.9999f)
        {
            var side = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, side)), MathF.PI);
        }

        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
    }
}
