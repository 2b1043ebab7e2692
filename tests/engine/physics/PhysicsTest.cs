/*
 * Gives the physics tests builders that make the same floor, ball or body in two or three
 * dimensions, so that one test can run in both. Any dimension other than 2 means three. Balls
 * carry an Ear, which logs collisions and triggers in order, and Heard joins that log into one
 * line for a test to compare.
 */
namespace Pastime.Engine.Tests;

/// <summary>Builds the same things in two or three dimensions, since one set of rules holds for both.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static Collider Box(int dimensions, float width, float height) =>
        dimensions == 2 ? new BoxCollider2D(width, height) : new BoxCollider3D(width, height, width);

    protected static Collider Round(int dimensions, float radius) =>
        dimensions == 2 ? new CircleCollider2D(radius) : new SphereCollider3D(radius);

    protected static Body NewBody(int dimensions) => dimensions == 2 ? new Body2D() : new Body3D();

    /// <summary>Its top is at height 0.</summary>
    protected static Node Floor(int dimensions, float thickness = 1) =>
        new Node("Floor", Box(dimensions, 20, thickness)).At(0, -thickness / 2).Spawn();

    protected static Body Ball(int dimensions, float y, float speed = 0, float gravity = 1, float bounce = 0, float radius = 0.25f)
    {
        // A positive speed points up. Everything is set before the node is spawned.
        var (body, collider) = (NewBody(dimensions), Round(dimensions, radius));
        (body.Linear, body.GravityScale, collider.Bounce) = (new Vector3(0, speed, 0), gravity, bounce);
        new Node("Ball", body, collider, new Ear()).At(0, y).Spawn();
        return body;
    }

    /// <summary>
    /// The node must carry an Ear.
    /// </summary>
    protected static string Heard(Node node) => string.Join(", ", node.Get<Ear>().Heard);

    /// <summary>Writes down what it hears, leaving out repeats of a stay.</summary>
    protected sealed class Ear : Component, ICollisionEnter, ICollisionStay, ICollisionExit, ITriggerEnter, ITriggerExit
    {
        public List<string> Heard { get; } = [];
        public Contact First { get; private set; }
        public Action<Contact>? OnHit { get; set; }

        public void OnCollisionEnter(Contact contact)
        {
            // Runs before the line is added, so an empty log marks the very first event; later
            // contacts leave First alone.
            First = Heard.Count == 0 ? contact : First;
            Heard.Add($"hit {contact.Node.Name}");
            // Called last, so the callback finds this hit in the log already.
            OnHit?.Invoke(contact);
        }

        public void OnCollisionStay(Contact contact)
        {
            // A stay follows a hit, so the log has a last entry to look at. A long rest reads as
            // "hit Floor, stay, left Floor".
            if (Heard[^1] != "stay")
                Heard.Add("stay");
        }

        public void OnCollisionExit(Contact contact) => Heard.Add($"left {contact.Node.Name}");

        public void OnTriggerEnter(Collider other) => Heard.Add($"in {other.Node.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"out {other.Node.Name}");
    }
}
