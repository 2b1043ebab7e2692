/*
 * Passes trigger and collision events on to delegates, so other code can react without a component
 * of its own. A contact whose callback is null is ignored.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Hands its node's contacts to callbacks.</summary>
public sealed class CollisionTrigger : Component, ITriggerEnter, ITriggerExit, ICollisionEnter, ICollisionExit
{
    /// <summary>
    /// A plain field: assigning replaces an earlier callback, while += keeps both.
    /// </summary>
    public Action<Collider>? onTriggerEnter;
    public Action<Collider>? onTriggerExit;
    public Action<Contact>? onCollisionEnter;
    public Action<Contact>? onCollisionExit;

    public void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(other);

    public void OnTriggerExit(Collider other) => onTriggerExit?.Invoke(other);

    public void OnCollisionEnter(Contact contact) => onCollisionEnter?.Invoke(contact);

    public void OnCollisionExit(Contact contact) => onCollisionExit?.Invoke(contact);
}
