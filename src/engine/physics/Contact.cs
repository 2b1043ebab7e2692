namespace Pastime.Engine;

/// <summary>Two colliders that touch, seen from one of them.</summary>
/// <param name="Normal">Points from the other collider towards one's own: up for a ball on the floor, down for the floor.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, before any bounce.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other collider's node.</summary>
    public Node Node => Other.Node;

    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

/// <summary>
/// A component that hears of the contacts of its node's colliders or body. Implement the interfaces that derive from this one.
/// </summary>
public interface IContactHandler;

public interface ICollisionEnter : IContactHandler
{
    void OnCollisionEnter(Contact contact);
}

/// <summary>Told in every step after the first.</summary>
public interface ICollisionStay : IContactHandler
{
    void OnCollisionStay(Contact contact);
}

/// <summary>Also told when the other collider was switched off or destroyed.</summary>
public interface ICollisionExit : IContactHandler
{
    void OnCollisionExit(Contact contact);
}

/// <summary>Told to both sides when at least one is a trigger.</summary>
public interface ITriggerEnter : IContactHandler
{
    void OnTriggerEnter(Collider other);
}

/// <inheritdoc cref="ICollisionStay"/>
public interface ITriggerStay : IContactHandler
{
    void OnTriggerStay(Collider other);
}

/// <inheritdoc cref="ICollisionExit"/>
public interface ITriggerExit : IContactHandler
{
    void OnTriggerExit(Collider other);
}
