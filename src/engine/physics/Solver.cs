namespace Pastime.Engine;

/// <summary>A physics library's world, which keeps solid bodies apart.</summary>
internal abstract class Solver(ContactBook book) : IDisposable
{
    /// <summary>From this bounce on, a pair counts as perfectly elastic.</summary>
    private const float Elastic = 0.99f;

    private readonly List<Contact> rebounds = [];

    public abstract Actor CreateActor(Node node, Body? body);

    /// <summary>Ties a joint's body to another, or to the world.</summary>
    public abstract Link Tie(BodyJoint joint, Actor own, Actor? other);

    public virtual void Dispose()
    {
    }

    /// <param name="swept">Whether something is too fast even for so short a time, so that paths must be swept.</param>
    /// <param name="fall">The speed that gravity adds in that time.</param>
    public void Advance(float time, bool swept, float fall)
    {
        Solve(time, swept);
        foreach (var contact in rebounds)
            Rebound(contact, fall);
        rebounds.Clear();
    }

    protected abstract void Solve(float time, bool swept);

    /// <summary>
    /// Into how many parts a step must be cut so that a body which can meet nothing that moves sinks into no solid collider that stands
    /// in an area by more than its own girth and a bit; null if the solver cannot tell.
    /// </summary>
    public virtual float? PartsAmongFixed(Actor actor, Bounds area, Vector3 travel, float stride) => null;

    /// <summary>Notes a contact that is about to be solved, and gives its friction and bounce.</summary>
    protected (float Friction, float Bounce) Meet(Collider own, Collider other, Vector3 point, Vector3 normal)
    {
        var contact = new Contact(own, other, point, normal, other.Carrier!.Approach - own.Carrier!.Approach);
        var bounce = Maths.Clamp01(MathF.Max(own.Bounce, other.Bounce));
        book.Note(contact);
        if (bounce >= Elastic && Vector3.Dot(contact.RelativeVelocity, normal) > 0 && CannotTurn(own) && CannotTurn(other))
            rebounds.Add(contact);
        return (MathF.Sqrt(MathF.Max(own.Friction * other.Friction, 0)), bounce);
    }

    private static bool CannotTurn(Collider collider) =>
        !collider.Carrier!.IsDynamic || collider.Form.IsRound || collider.Owner!.Frozen.HasFlag(Axes.Rotation);

    /// <summary>
    /// Both libraries swallow slow bounces so that piles come to rest, and throw back gravity's latest pull as well.
    /// An elastic pair must part just as fast as it met.
    /// </summary>
    private static void Rebound(Contact contact, float fall)
    {
        var (own, other) = (contact.Own.Carrier!, contact.Other.Carrier!);
        var lacking = Vector3.Dot(contact.RelativeVelocity + other.Velocity - own.Velocity, contact.Normal);
        if (lacking < (own.IsDynamic && other.IsDynamic ? 0 : -2 * fall))
            return;
        var (ownShare, otherShare) = (own.IsDynamic ? 1 / own.Body!.Mass : 0, other.IsDynamic ? 1 / other.Body!.Mass : 0);
        var impulse = contact.Normal * lacking / (ownShare + otherShare);
        if (own.IsDynamic)
            own.Velocity += impulse * ownShare;
        if (other.IsDynamic)
            other.Velocity -= impulse * otherShare;
    }
}
