namespace Pastime.Engine;

/// <summary>A shape that follows its node. It belongs to the nearest body on or above the node, and is scenery if there is none.</summary>
public abstract class Collider : Component
{
    private static long lastSerial;

    private Form? form;
    private Body? body;
    private int lineageVersion = -1;
    private int poseVersion = -1;
    private bool reshaped = true;

    /// <summary>Goes up whenever any collider is marked to have its shape built anew.</summary>
    internal static int ReshapeVersion { get; private set; }

    private protected Collider()
    {
    }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                (field, Serial) = (value, ++lastSerial);
        }
    }

    /// <summary>A pair rubs with the geometric mean of the two, so 0 on either side slides freely.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of speed kept in a bounce, 0 to 1. A pair bounces with the greater of the two.</summary>
    public float Bounce { get; set; }

    /// <summary>In the world, as the node stands now; also while disabled.</summary>
    public Bounds Bounds => Form.Bounds;

    internal abstract Simulation Simulation { get; }

    /// <summary>New whenever the collider's contacts must begin afresh.</summary>
    internal long Serial { get; private set; }

    /// <summary>The newest serial of any collider: it goes up whenever one starts or stops running or becomes a trigger or not.</summary>
    internal static long LastSerial => lastSerial;

    internal int Slot { get; set; }

    /// <summary>The solver's body that carries this collider; null for a trigger.</summary>
    internal Actor? Carrier { get; set; }

    internal List<Collider>? Ignored { get; set; }

    /// <summary>The pose's version at the collider's first step, which tells scenery from what is moved by hand.</summary>
    internal int? FirstPose { get; set; }

    internal bool IsPresent => IsRunning && Owner is not { IsRunning: false };

    internal Body? Owner
    {
        get
        {
            Survey();
            return body;
        }
    }

    /// <summary>Whether a contact hook would be called.</summary>
    internal bool IsHeard => Hears != Hooks.None;

    /// <summary>The contact hooks that the components on its node and on its body's node have.</summary>
    internal Hooks Hears
    {
        get
        {
            Survey();
            return field;
        }
        private set;
    }

    /// <summary>The shape, brought up to date with the node.</summary>
    internal Form Form
    {
        get
        {
            form ??= Simulation.CreateForm(this);
            if (reshaped || poseVersion != Node.PoseVersion)
            {
                form.Follow(reshaped);
                (reshaped, poseVersion) = (false, Node.PoseVersion);
            }

            return form;
        }
    }

    /// <summary>Whether the two shapes overlap as they stand now, whatever their layers.</summary>
    public bool Overlaps(Collider other) => Simulation == other.Simulation && Form.Overlap(other.Form, default) is not null;

    internal void Reshape() => MarkReshaped(true);

    protected override void OnEnable()
    {
        (Serial, FirstPose) = (++lastSerial, null);
        MarkReshaped(form?.Unit != Physics.UnitScale);
        Simulation.Add(this);
    }

    protected override void OnDisable()
    {
        Serial = ++lastSerial;
        Simulation.Remove(this);
    }

    protected internal override void CopyLookFrom(Component original) => IsTrigger = ((Collider)original).IsTrigger;

    private protected void Reshape<T>(ref T measure, T value)
    {
        MarkReshaped(!EqualityComparer<T>.Default.Equals(measure, value));
        measure = value;
    }

    private protected abstract Body? FindBody();

    private void MarkReshaped(bool changed)
    {
        if (!changed || reshaped)
            return;
        reshaped = true;
        ReshapeVersion++;
    }

    private void Survey()
    {
        if (lineageVersion == Node.LineageVersion)
            return;
        (lineageVersion, body) = (Node.LineageVersion, FindBody());
        Hears = HooksOn(Node) | (body is not null && body.Node != Node ? HooksOn(body.Node) : Hooks.None);
    }

    private static Hooks HooksOn(Node node)
    {
        var hooks = Hooks.None;
        foreach (var component in node.Components)
        {
            if (component is not IContactHandler)
                continue;
            hooks |= (component is ICollisionEnter ? Hooks.CollisionEnter : 0) | (component is ICollisionStay ? Hooks.CollisionStay : 0)
                | (component is ICollisionExit ? Hooks.CollisionExit : 0) | (component is ITriggerEnter ? Hooks.TriggerEnter : 0)
                | (component is ITriggerStay ? Hooks.TriggerStay : 0) | (component is ITriggerExit ? Hooks.TriggerExit : 0);
        }

        return hooks;
    }

    /// <summary>The contact hooks, one bit each.</summary>
    [Flags]
    internal enum Hooks
    {
        None = 0,
        CollisionEnter = 1,
        CollisionStay = 2,
        CollisionExit = 4,
        TriggerEnter = 8,
        TriggerStay = 16,
        TriggerExit = 32,
    }
}
