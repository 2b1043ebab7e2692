namespace Pastime.Relief.Shell.Components;

/// <summary>
/// Lets each finger pick up a free body by a spring: a finger that lands on one hooks its own unseen dragger to it at the touched
/// point, the dragger follows the finger, and the spring pulls the body along. Several fingers may hold several bodies, or one
/// body at several points. Only fingers are read, the mouse as finger 0 among them.
/// </summary>
public abstract class MultiDrag<TBody> : Component where TBody : Body
{
    /// <summary>Draggers; only fingers with ids below this can drag.</summary>
    public int maxTouch { get; set; } = 2;

    /// <summary>The spring's length at rest.</summary>
    public float distance { get; set; } = 0.2f;

    public float dampingRatio { get; set; } = 1;

    /// <summary>The spring's frequency (in 3D its strength).</summary>
    public float frequency { get; set; } = 1.8f;

    /// <summary>The drags of a held body.</summary>
    public float linearDrag { get; set; } = 1;

    public float angularDrag { get; set; } = 5;

    /// <summary>Holds a body by its centre of mass instead of the touched point.</summary>
    public bool centerOfMass { get; set; }

    public Camera? teleCamera { get; private set; }

    /// <summary>The draggers' bodies, by finger id.</summary>
    protected List<Node> Draggers { get; } = [];

    // A body held by several fingers keeps the drags it had before the first took it, and gets them back when the last lets go.
    private readonly Dictionary<TBody, (float Drag, float AngularDrag, int Holders)> held = [];

    protected override void OnStart()
    {
        teleCamera = Camera.Main;
        for (var i = 0; i < maxTouch; i++)
        {
            var dragger = MakeDragger();
            dragger.Name = $"Dragger{i + 1}";
            Node.AddChild(dragger);
            Draggers.Add(dragger);
        }
    }

    protected override void OnUpdate()
    {
        if (teleCamera is null)
            return;
        foreach (var touch in Input.Touches)
        {
            if (touch.Finger < maxTouch && touch.Phase == TouchPhase.Began && Pick(teleCamera, touch.Position) is var (body, point)
                && body.Kind != BodyKind.Kinematic)
            {
                var dragger = Draggers[touch.Finger];
                dragger.Position = Flatten(point);
                Hook(dragger, body, centerOfMass ? body.CenterOfMass ?? Vector3.Zero : body.Node.ToLocal(point));
                StartRoutine(DragObject(touch.Finger, Vector3.Distance(teleCamera.Node.Position, body.Node.Position), body));
            }
        }
    }

    /// <summary>The body under a screen point and where the pick met it.</summary>
    protected abstract (TBody Body, Vector3 Point)? Pick(Camera camera, Vector2 screenPoint);

    /// <summary>A kinematic body with an unhooked spring.</summary>
    protected abstract Node MakeDragger();

    /// <summary>Ties a dragger's spring to a body at a point of its own, with this component's settings.</summary>
    protected abstract void Hook(Node dragger, TBody body, Vector3 anchor);

    protected abstract void Unhook(Node dragger);

    protected abstract void MoveDragger(Node dragger, Vector3 to);

    /// <summary>Where a dragger stands for a world point; a flat dragger keeps to the plane z = 0.</summary>
    protected virtual Vector3 Flatten(Vector3 point) => point;

    private IEnumerator<Wait> DragObject(int id, float length, TBody body)
    {
        (float Drag, float AngularDrag, int Holders) own = held.TryGetValue(body, out var grip) ? grip : (body.Drag, body.AngularDrag, 0);
        held[body] = own with { Holders = own.Holders + 1 };
        (body.Drag, body.AngularDrag) = (linearDrag, angularDrag);
        var dragger = Draggers[id];

        // A finger in its last phase is still there in that frame, so the body is let go in the frame after it lifts.
        while (Input.TouchOf(id) is { } finger && teleCamera is not null)
        {
            MoveDragger(dragger, Flatten(teleCamera.ScreenRay(finger.Position).At(length)));
            yield return Wait.NextFrame;
        }

        Unhook(dragger);
        if (!body.IsAlive())
            yield break;
        var holders = held[body].Holders - 1;
        if (holders > 0)
        {
            held[body] = held[body] with { Holders = holders };
            yield break;
        }

        held.Remove(body);
        (body.Drag, body.AngularDrag) = (own.Drag, own.AngularDrag);
    }
}

/// <summary>Flat bodies on one layer, given by its number (taken modulo 32).</summary>
public sealed class MultiDragRigidbody2D : MultiDrag2D
{
    public int layerMask { get; set; }

    protected override LayerMask Layers => new(1UL << (layerMask % 32));
}

/// <summary>Flat bodies on the layers of a mask.</summary>
public sealed class MultiDragRigidbody2DNuovo : MultiDrag2D
{
    public LayerMask layerMask { get; set; } = LayerMask.None;

    protected override LayerMask Layers => layerMask;
}

/// <inheritdoc/>
public abstract class MultiDrag2D : MultiDrag<Body2D>
{
    protected abstract LayerMask Layers { get; }

    protected override (Body2D Body, Vector3 Point)? Pick(Camera camera, Vector2 screenPoint)
    {
        var point = camera.ScreenToWorld(screenPoint, -camera.Node.Position.Z).XY();
        return Physics2D.OverlapPoint(point, Layers) is { Body: { } body } ? (body, point.WithZ(0)) : null;
    }

    protected override Node MakeDragger() => new("Dragger", new Body2D { Kind = BodyKind.Kinematic }, new SpringJoint2D());

    protected override void Hook(Node dragger, Body2D body, Vector3 anchor)
    {
        var spring = dragger.Get<SpringJoint2D>();
        (spring.Distance, spring.DampingRatio, spring.Frequency) = (distance, dampingRatio, frequency);
        spring.ConnectedAnchor = anchor.XY();
        spring.ConnectedBody = body;
    }

    protected override void Unhook(Node dragger) => dragger.Get<SpringJoint2D>().ConnectedBody = null;

    protected override void MoveDragger(Node dragger, Vector3 to) => dragger.Get<Body2D>().MovePosition(to.XY());

    protected override Vector3 Flatten(Vector3 point) => point with { Z = 0 };
}

/// <summary>Solid bodies within 20 units along the finger's ray.</summary>
public sealed class MultiDragRigidbody3D : MultiDrag<Body3D>
{
    private const float Reach = 20;

    public LayerMask layerMask { get; set; } = LayerMask.None;

    protected override (Body3D Body, Vector3 Point)? Pick(Camera camera, Vector2 screenPoint) =>
        Physics3D.Raycast(camera.ScreenRay(screenPoint), Reach, layerMask) is { Collider.Body: { } body } hit ? (body, hit.Point) : null;

    protected override Node MakeDragger() => new("Dragger", new Body3D { Kind = BodyKind.Kinematic }, new SpringJoint3D());

    protected override void Hook(Node dragger, Body3D body, Vector3 anchor)
    {
        var spring = dragger.Get<SpringJoint3D>();
        (spring.MinDistance, spring.MaxDistance, spring.Damper, spring.Spring) = (distance, distance, dampingRatio, frequency);
        spring.ConnectedAnchor = anchor;
        spring.ConnectedBody = body;
    }

    protected override void Unhook(Node dragger) => dragger.Get<SpringJoint3D>().ConnectedBody = null;

    protected override void MoveDragger(Node dragger, Vector3 to) => dragger.Get<Body3D>().MovePosition(to);
}
