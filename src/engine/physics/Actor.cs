namespace Pastime.Engine;

/// <summary>
/// A body in the solver, kept in step with its node: that of a <see cref="Engine.Body"/>, or a fixed one for a collider without.
/// Gravity, forces and drag are applied here, so that they work alike in both dimensions. All lengths are world units.
/// </summary>
internal abstract class Actor(Simulation simulation, Node node, Body? body)
{
    /// <summary>Metres, or parts of a quaternion, by which a collider may seem to shift on its body through rounding.</summary>
    private const float Rounding = 1e-3f;

    private readonly List<Member> members = [];
    private readonly List<Collider> built = [];
    private bool stale = true;

    /// <summary>How far from the node the solid colliders reach, in any turn, with room for what they may shift by through rounding.</summary>
    private float reach;

    /// <summary>Whether every collider stands on the body's own node, which then alone tells whether one has moved on it.</summary>
    private bool ownNode;

    /// <summary>How far colliders' shapes and nodes' layers had changed when this one's were last looked at.</summary>
    private (int Reshapes, int Layers) looked = (-1, -1);
    private bool pulled;

    /// <summary>Set while the members' bounds are those of an earlier step: what colliders' shapes had changed by when they were left.</summary>
    private int? leftBy;
    private int poseVersion;
    private (Vector3 Position, Quaternion Rotation) placed;
    private (Vector3 Position, Quaternion Rotation) start;
    private (Vector3 Linear, Vector3 Angular) known;

    /// <summary>The nearest body above this one's node, as the lineage of nodes stood when it was looked for.</summary>
    private Body? carrier;
    private int carrierLineage = -1;

    public Body? Body => body;

    /// <summary>The actors that joints tie to this one, once for each joint.</summary>
    public List<Actor> Tied { get; } = [];
    public bool IsDynamic => Kind == BodyKind.Dynamic;

    /// <summary>Half the least width of the solid colliders.</summary>
    public float Girth { get; private set; }

    /// <summary>
    /// A box that holds the solid colliders all the way along the last step, however they turn on it, and wherever a body above
    /// carried the node after the solver had left it.
    /// </summary>
    public Bounds Reached
    {
        get
        {
            var (here, size) = (simulation.Project(node.Position), new Vector3(2 * reach));
            return new Bounds(here, size).Including(new Bounds(simulation.Project(placed.Position) - Travel, size));
        }
    }

    /// <summary>The solid colliders, as they were when the solver's shapes were last built.</summary>
    public List<Collider> Colliders => built;

    /// <summary>A bit for the layer of each solid collider.</summary>
    public UInt128 Layers { get; private set; }

    /// <summary>A bit for each layer that one of the solid colliders meets, as the layer table stood when it was built.</summary>
    public UInt128 LayersMet { get; private set; }

    /// <summary>Whether it moves, and so may sweep through something or be swept through.</summary>
    public bool IsMoving => Kind != BodyKind.Static && members.Count > 0;

    /// <summary>The velocity before the gravity and contacts of the current part of a step.</summary>
    public Vector3 Approach { get; private set; }

    /// <summary>How far the last step moved it.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>The speed at which it could pass through something, in girths a second.</summary>
    public float Haste => members.Count > 0 && Kind != BodyKind.Static && IsAwake ? Velocity.Length() / Girth : 0;

    public abstract bool IsAwake { get; }

    /// <summary>Setting it, or <see cref="Spin"/>, does not keep the body from falling asleep.</summary>
    public abstract Vector3 Velocity { get; set; }

    public abstract Vector3 Center { get; }

    protected BodyKind Kind { get; private set; } = BodyKind.Static;
    protected Node Node => node;
    protected float Unit { get; private set; } = Physics.UnitScale;
    protected abstract Vector3 Spin { get; set; }
    protected abstract (Vector3 Position, Quaternion Rotation) Pose { get; set; }

    /// <summary>The part of the node's rotation that the solver knows of.</summary>
    protected virtual Quaternion NodeRotation { get => node.Rotation; set => node.Rotation = value; }

    public abstract void Wake();

    public void Invalidate() => stale = true;

    public void Add(Collider collider)
    {
        members.Add(new Member(collider));
        stale = true;
    }

    public void Remove(Collider collider)
    {
        var index = members.Count - 1;
        while (members[index].Collider != collider)
            index--;
        simulation.Disturb(Left(members[index]));
        members.RemoveAt(index);
        (collider.Carrier, stale) = (null, true);
    }

    public void Dispose()
    {
        while (members.Count > 0)
            Remove(members[^1].Collider);
        Leave();
    }

    /// <summary>Takes over whatever was done to the node and its colliders by hand.</summary>
    public void Follow()
    {
        // Colliders on the node itself can only have changed if it moved, a shape was marked to be built anew or a layer changed.
        var unchanged = (Collider.ReshapeVersion, Node.LayerVersion);
        if (!stale && ownNode && poseVersion == node.PoseVersion && looked == unchanged)
            return;
        var moved = poseVersion != node.PoseVersion && placed != (node.Position, node.Rotation);
        foreach (var member in members)
            stale = stale || HasChanged(member);
        if (!stale && !moved)
        {
            (poseVersion, looked) = (node.PoseVersion, unchanged);
            return;
        }

        // Where the step left the colliders, read while the solver still has the body there.
        foreach (var member in members)
            member.Bounds = Left(member);
        (poseVersion, looked, leftBy) = (node.PoseVersion, unchanged, null);
        if (stale)
            Rebuild();
        placed = (node.Position, node.Rotation);
        Pose = (node.Position, NodeRotation);
        Wake();
        foreach (var member in members)
        {
            if (!IsDynamic)
                simulation.Disturb(member.Bounds.Including(member.Collider.Bounds));
            member.Bounds = member.Collider.Bounds;
        }
    }

    public void BeginStep()
    {
        (pulled, Travel) = (false, default);
        if (body is null || Kind == BodyKind.Static)
            return;
        start = Pose;
        var steered = body.Target is not null || body.TargetRotation is not null;
        if (steered || body.Roused || known != (body.Linear, body.Angular) || body.Force != default || body.AngularImpulse != default)
        {
            Wake();
            Velocity = body.Target is { } target ? (target - node.Position) / Time.PhysicsStep : body.Linear * Free(Axes.X);
            Spin = body.TargetRotation is { } turn ? SpinTowards(turn) : body.Angular * Free(Axes.TurnX);
            if (IsDynamic && body.AngularImpulse != default)
                Twist(body.AngularImpulse / (Unit * Unit));
        }

        body.Roused = false;
    }

    public void Accelerate(Vector3 gravity, float time)
    {
        Approach = Velocity;
        if (!IsDynamic || !IsAwake || body!.Target is not null)
            return;
        var gained = (gravity * body.GravityScale + body.Force / body.Mass) * time;
        Velocity = (Approach + gained) * Free(Axes.X) / (1 + body.Drag * time);
        Spin = Spin * Free(Axes.TurnX) / (1 + body.AngularDrag * time);
    }

    /// <summary>
    /// Puts a body that the library has taken to NaN or infinity back where it began the step, at rest, before anything else reads
    /// it: the library's next step would fail on it.
    /// </summary>
    public void Recover()
    {
        var (center, velocity, spin, turn) = (Center, Velocity, Spin, Pose.Rotation);
        if (body is null || Kind == BodyKind.Static
            || float.IsFinite(Vector3.Dot(center + velocity + spin, Vector3.One) + turn.X + turn.Y + turn.Z + turn.W))
            return;
        (Pose, Velocity, Spin) = (start, default, default);
    }

    /// <summary>Hands the step's result to the body and its node.</summary>
    public void EndStep()
    {
        if (pulled || body is null)
            return;
        pulled = true;

        // A library may put a body to sleep with what is left of the last pull of gravity; at rest is at rest.
        if (IsDynamic && !IsAwake)
            (Velocity, Spin) = (default, default);
        if (Kind != BodyKind.Static)
        {
            MoveNode(body);
            body.Linear = body.Target is null ? Velocity * Free(Axes.X) : body.Linear;
            body.Angular = body.TargetRotation is null ? Spin : body.Angular;
            known = (Velocity, Spin);
        }

        body.EndStep(Travel);
    }

    /// <summary>Gives the solver's body its kind, shapes and mass anew.</summary>
    protected abstract void Build(List<Collider> colliders);

    protected abstract void Twist(Vector3 impulse);

    protected abstract void Leave();

    /// <summary>Where a collider's node stands as seen from this one, scale aside.</summary>
    protected (Vector3 Position, Quaternion Rotation) PlaceOf(Collider collider)
    {
        if (collider.Node == node)
            return (default, Quaternion.Identity);
        var back = Quaternion.Conjugate(node.Rotation);
        return ((collider.Node.Position - node.Position).Rotated(back), back * collider.Node.Rotation);
    }

    /// <summary>1 for each free axis and 0 for each frozen one, of the three that begin with the given one.</summary>
    private Vector3 Free(Axes first)
    {
        var frozen = (int)body!.Frozen / (int)first;
        return new Vector3(~frozen & 1, ~frozen >> 1 & 1, ~frozen >> 2 & 1);
    }

    private void MoveNode(Body moved)
    {
        var (position, rotation) = Pose;
        if (start == (position, rotation) && moved.Target is null)
            return;

        // A body above this one must move first, or it would carry this one off again.
        if (carrierLineage != Node.LineageVersion)
            (carrierLineage, carrier) = (Node.LineageVersion, node.Parent?.FindInParents<Body>());
        carrier?.Actor?.EndStep();
        var still = Vector3.Equals((position - start.Position) * (moved.Target is null ? Free(Axes.X) : Vector3.One), Vector3.Zero);
        var reached = Vector3.ConditionalSelect(still, placed.Position, position);
        if (moved.Target is { } target && (!IsDynamic || Vector3.Distance(target, reached) < Rounding * Unit))
            reached = target;
        if (rotation != start.Rotation)
            NodeRotation = rotation;
        node.Position = reached;
        if (Vector3.Distance(simulation.Project(reached), position) > Rounding * Unit)
            Pose = (reached, rotation);
        Travel = reached - placed.Position;
        (placed, poseVersion) = ((reached, node.Rotation), node.PoseVersion);
        if (IsDynamic)
        {
            leftBy = Collider.ReshapeVersion;
            return;
        }

        foreach (var member in members)
            member.Bounds = member.Collider.Bounds;
    }

    /// <summary>
    /// Where a collider stood when the solver last placed it. A body that moves itself leaves its colliders' bounds as they were,
    /// since only their leaving asks: until its node is moved by hand or a shape is changed they stand where the step put them,
    /// and after that, where they stand now and where they would stand, turned and all, on the body where the solver still has it.
    /// </summary>
    private Bounds Left(Member member)
    {
        if (leftBy is not { } reshapes)
            return member.Bounds;
        var now = member.Collider.Bounds;
        if (poseVersion == node.PoseVersion && reshapes == Collider.ReshapeVersion)
            return now;
        var (position, rotation) = Pose;
        var back = Matrix4x4.CreateTranslation(-simulation.Project(node.Position))
            * Matrix4x4.CreateFromQuaternion(rotation * Quaternion.Conjugate(NodeRotation)) * Matrix4x4.CreateTranslation(position);
        return now.Including(now.Transform(back));
    }

    private Vector3 SpinTowards(Quaternion target)
    {
        var turn = target * Quaternion.Conjugate(NodeRotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        return axis.Normalized() * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)) / Time.PhysicsStep;
    }

    private bool HasChanged(Member member)
    {
        var collider = member.Collider;
        if (member.Revision != collider.Form.Revision || member.Layer != collider.Node.Layer)
            return true;

        // A collider on the body's own node has no place of its own on it.
        if (collider.Node == node)
            return false;
        var (position, rotation) = PlaceOf(collider);
        return Vector3.Distance(position, member.Place.Position) > Rounding * Unit || (rotation - member.Place.Rotation).Length() > Rounding;
    }

    private void Rebuild()
    {
        (stale, Unit, Girth, Layers, LayersMet, ownNode) = (false, Physics.UnitScale, float.MaxValue, UInt128.Zero, UInt128.Zero, true);
        Kind = body is null || body.Kind == BodyKind.Static ? BodyKind.Static : body.IsDynamic ? BodyKind.Dynamic : BodyKind.Kinematic;
        built.Clear();
        foreach (var member in members)
        {
            var collider = member.Collider;
            ownNode &= collider.Node == node;
            built.Add(collider);
            Layers |= UInt128.One << collider.Node.Layer.Index;
            LayersMet |= Physics.LayersMet(collider.Node.Layer);
            (member.Revision, member.Layer, member.Place) = (collider.Form.Revision, collider.Node.Layer, PlaceOf(collider));
            Girth = MathF.Min(Girth, MathF.Max(collider.Form.Girth, Rounding * Unit));
        }

        var origin = simulation.Project(node.Position);
        reach = 0;
        foreach (var collider in built)
            reach = MathF.Max(reach, Vector3.Distance(collider.Bounds.Center, origin) + collider.Bounds.Size.Length() / 2);
        reach = reach * (1 + 4 * Rounding) + Rounding * Unit;
        Build(built);
        body?.WakeUp();
    }

    /// <summary>A collider as it was when the solver's shapes were built.</summary>
    private sealed class Member(Collider collider)
    {
        public Collider Collider => collider;
        public int Revision { get; set; }
        public Layer Layer { get; set; }
        public (Vector3 Position, Quaternion Rotation) Place { get; set; }
        public Bounds Bounds { get; set; } = collider.Bounds;
    }
}
