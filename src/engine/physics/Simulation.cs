namespace Pastime.Engine;

/// <summary>The bodies and colliders of one dimension. Its library is not touched until one of them needs it.</summary>
internal abstract partial class Simulation
{
    /// <summary>A step is cut into parts in which nothing moves by more than this share of its girth, so nothing tunnels.</summary>
    private const float Stride = 0.8f;

    private const int MostParts = 8;

    /// <summary>Sleeping bodies within so many metres of a change are woken.</summary>
    private const float Earshot = 0.05f;

    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Actor> actors = [];
    private readonly List<BodyJoint> joints = [];
    private readonly List<Bounds> disturbed = [];
    private readonly Sensing sensing = new();
    private Solver? solver;
    private Vector3 lastGravity;
    private int rulesVersion;

    /// <summary>Goes up when a body or collider comes or goes; with what else a gathering reads, it tells whether one is due.</summary>
    private int changes;
    private (int Changes, long Serial, int Lineage, int Rules) gathered = (-1, 0, 0, 0);

    protected Simulation()
    {
        GameLoop.On(Phase.Physics, Step);
        GameLoop.On(Phase.Reset, Rest);
        Scenes.Unloaded.Add(_ => Rest());
        Pointer.WorldHitTesters.Add(point => Pick(point, forPointer: true)?.Node);
        Physics.Simulations.Add(this);
    }

    public SceneSetting<Vector3?> GravitySetting { get; } = new(null);
    public Vector3 Gravity => GravitySetting.Value ?? new Vector3(0, -Physics.EarthGravity * Physics.UnitScale, 0);
    public ListView<Body> Bodies => new(bodies);
    public int ColliderCount => colliders.Count;

    protected ContactBook Book { get; } = new();

    public abstract Form CreateForm(Collider collider);

    /// <summary>Drops what this dimension does not see of a point.</summary>
    public virtual Vector3 Project(Vector3 point) => point;

    public void Add(Body body)
    {
        bodies.Add(body);
        changes++;
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        changes++;
        Discard(body.Actor);
        body.Actor = null;
    }

    public void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        changes++;
    }

    public void Remove(Collider collider)
    {
        var last = colliders[^1];
        (colliders[collider.Slot], last.Slot) = (last, collider.Slot);
        colliders.RemoveAt(colliders.Count - 1);
        Unload(collider);
        changes++;
    }

    public int JointCount => joints.Count;

    public void Add(BodyJoint joint) => joints.Add(joint);

    public void Remove(BodyJoint joint)
    {
        joints.Remove(joint);
        Untie(joint);
    }

    /// <summary>Wakes what sleeps in or beside an area before the next step.</summary>
    public void Disturb(Bounds area) => disturbed.Add(area.Grow(Earshot * Physics.UnitScale));

    public Vector3 CenterOf(Body body) => ActorOf(body)?.Center ?? body.Node.Position;

    /// <summary>The body's actor, brought up to date with its node; null while it is not running.</summary>
    public Actor? ActorOf(Body body)
    {
        if (!body.IsRunning)
            return null;
        Gather();
        body.Actor!.Follow();
        return body.Actor;
    }

    protected abstract Solver CreateSolver();

    private void Step()
    {
        if (bodies.Count + colliders.Count > 0)
        {
            Gather();
            foreach (var actor in actors)
                actor.Follow();
            WakeDisturbed();
            if (bodies.Count > 0)
            {
                Tie();
                Solve();
            }
            sensing.Sense(colliders, Book);
        }

        disturbed.Clear();
        Book.Tell();
    }

    /// <summary>
    /// Gives every body its actor and puts every solid collider on the right one. What it reads changes only when a body or collider
    /// comes or goes, a collider becomes a trigger or stops being one, a node gains or loses a component or parent, or the rules
    /// change; until then a gathering would change nothing.
    /// </summary>
    private void Gather()
    {
        var due = (changes, Collider.LastSerial, Node.LineageVersion, Physics.RulesVersion);
        if (due == gathered)
            return;
        gathered = due;
        var rulesChanged = rulesVersion != Physics.RulesVersion;
        rulesVersion = Physics.RulesVersion;
        foreach (var body in bodies)
            body.Actor ??= Enlist(body.Node, body);
        foreach (var collider in colliders)
        {
            var solid = collider.IsPresent && !collider.IsTrigger;
            if (!solid || collider.Carrier?.Body != collider.Owner)
                Unload(collider);

            // Scenery stays out of the solver while there is no body to stop.
            if (solid && collider.Carrier is null && bodies.Count > 0)
                (collider.Carrier = collider.Owner?.Actor ?? Enlist(collider.Node, null)).Add(collider);
            if (rulesChanged)
                collider.Reshape();
        }
    }

    private void WakeDisturbed()
    {
        var tilted = lastGravity != Gravity;
        lastGravity = Gravity;
        if (tilted)
        {
            foreach (var body in bodies)
                body.Roused = true;
        }

        if (disturbed.Count == 0)
            return;
        foreach (var collider in colliders)
        {
            if (collider.Carrier is not { IsDynamic: true, IsAwake: false } sleeper)
                continue;
            foreach (var area in disturbed)
                sleeper.Body!.Roused |= area.Overlaps(collider.Bounds);
        }
    }

    private void Solve()
    {
        var (needed, anyDynamic) = (0f, false);
        var (moving, movingTwice) = (UInt128.Zero, UInt128.Zero);
        foreach (var body in bodies)
        {
            body.Actor!.BeginStep();
            anyDynamic |= body.Actor.IsDynamic;
            if (body.Actor.IsMoving)
                (movingTwice, moving) = (movingTwice | (moving & body.Actor.Layers), moving | body.Actor.Layers);
        }

        // A step is cut into as many parts as its fastest body needs. One that can meet nothing that moves needs fewer, or none,
        // depending on what stands in its way; and only one that would need more parts than are cut already is looked at.
        var thinnest = float.NaN;
        foreach (var body in bodies)
        {
            var actor = body.Actor!;
            var own = actor.Haste * Time.PhysicsStep / Stride;
            if (own > MathF.Ceiling(needed) && own > 1 && !MayMeetMoving(actor, movingTwice | (moving & ~actor.Layers)))
            {
                thinnest = float.IsNaN(thinnest) ? ThinnestFixed() : thinnest;
                var most = own * actor.Girth / (actor.Girth + MathF.Min(thinnest, actor.Girth));
                own = most <= MathF.Ceiling(needed) ? most
                    : solver!.PartsAmongFixed(actor, Path(actor), actor.Velocity * Time.PhysicsStep, Stride) ?? own;
            }

            needed = MathF.Max(needed, own);
        }

        needed = anyDynamic ? needed : 1;
        var parts = Maths.Ceiling(Maths.Clamp(needed, 1, MostParts));
        var time = Time.PhysicsStep / parts;
        for (var part = 0; part < parts; part++)
        {
            foreach (var body in bodies)
                body.Actor!.Accelerate(lastGravity, time);
            foreach (var joint in joints)
                joint.Link?.Pull(time);
            solver!.Advance(time, swept: needed > MostParts, lastGravity.Length() * time);
        }

        foreach (var body in bodies)
            body.Actor!.EndStep();
    }

    /// <summary>
    /// Whether a body could meet another that moves, or is tied to one. Against what stands still a fast body may travel further
    /// in one part of a step, as far as the thickness of the thinnest thing in its way allows.
    /// </summary>
    private static bool MayMeetMoving(Actor actor, UInt128 othersMoving)
    {
        return !actor.IsDynamic || actor.Tied.Count > 0 || actor.Colliders.Count == 0 || (actor.LayersMet & othersMoving) != UInt128.Zero;
    }

    /// <summary>The least <see cref="Form.Thickness"/> of the solid colliders that stand still.</summary>
    private float ThinnestFixed()
    {
        var thinnest = float.PositiveInfinity;
        foreach (var collider in colliders)
        {
            if (collider.Carrier is { IsMoving: false })
                thinnest = MathF.Min(thinnest, collider.Form.Thickness);
        }

        return thinnest;
    }

    /// <summary>What the body's solid colliders cover on their way through a step, with what gravity may add.</summary>
    private Bounds Path(Actor actor)
    {
        var travel = actor.Velocity * Time.PhysicsStep;
        var reach = lastGravity.Length() * Time.PhysicsStep * Time.PhysicsStep + Earshot * Physics.UnitScale;
        var path = actor.Colliders[0].Bounds;
        foreach (var collider in actor.Colliders)
            path = path.Including(collider.Bounds);
        return path.Including(path with { Center = path.Center + travel }).Grow(reach);
    }

    /// <summary>Ties every joint whose bodies are running, anew where its bodies or anchors have changed.</summary>
    private void Tie()
    {
        foreach (var joint in joints)
        {
            var (own, body, other) = (joint.OwnBody?.Actor, joint.OtherBody, joint.OtherBody?.Actor);
            if (own is null || (body is not null && other is null) || own == other)
            {
                Untie(joint);
                continue;
            }

            if (joint.Link is not { } link || link.Own != own || link.Other != other || link.Shape != joint.Shape)
            {
                Untie(joint);
                joint.Link = link = solver!.Tie(joint, own, other);
                own.Tied.Add(other ?? own);
                other?.Tied.Add(own);
            }

            if (link.Tuning == joint.Tuning)
                continue;
            link.Tuning = joint.Tuning;
            link.Tune();
            own.Wake();
            other?.Wake();
        }
    }

    private static void Untie(BodyJoint joint)
    {
        if (joint.Link is not { } link)
            return;
        link.Remove();
        link.Own.Tied.Remove(link.Other ?? link.Own);
        link.Other?.Tied.Remove(link.Own);
        joint.Link = null;
    }

    private Actor Enlist(Node node, Body? body)
    {
        solver ??= CreateSolver();
        actors.Add(solver.CreateActor(node, body));
        return actors[^1];
    }

    private void Unload(Collider collider)
    {
        if (collider.Carrier is { Body: null } own)
            Discard(own);
        else
            collider.Carrier?.Remove(collider);
    }

    private void Discard(Actor? actor)
    {
        if (actor is null || !actors.Remove(actor))
            return;

        // While the library still holds the actor, so that nothing is left to reach into a world that may be let go.
        foreach (var joint in joints)
        {
            if (joint.Link is { } link && (link.Own == actor || link.Other == actor))
                Untie(joint);
        }

        actor.Dispose();
    }

    /// <summary>Lets an empty solver go, so that the next game plays the same whatever came before it.</summary>
    private void Rest()
    {
        if (actors.Count > 0)
            return;
        solver?.Dispose();
        solver = null;
    }
}
