/*
 * Lends out effect nodes from a stack: PlayParticle reuses an idle one or spawns another, and a
 * timer stops it, switches it off and pushes it back.
 */
namespace Pastime.SnakeArena;

/// <summary>Eating effects, played where something was eaten and put back after four seconds.</summary>
public sealed class ParticleManager : Component
{
    private const float Lifetime = 4;
    private const int Capacity = 500;

    public static ParticleManager? instance { get => field.OrNull(); private set; }

    public required Template particle { get; init; }

    /// <summary>
    /// Holds idle effects only. The capacity is a starting size, not a limit.
    /// </summary>
    public Stack<Node> particles { get; private set; } = new(Capacity);

    protected override void OnStart()
    {
        instance = this;
        particles = new Stack<Node>(Capacity);
    }

    public void PlayParticle(Vector3 position)
    {
        Node effect;
        // An idle effect may have been destroyed meanwhile; it is then dropped and a new one made.
        if (particles.TryPop(out var idle) && idle.IsAlive())
        {
            effect = idle;
            effect.Position = position;
            effect.Active = true;
            effect.Get<Particles>().Play();
        }
        else
        {
            // A new effect plays as it is made.
            effect = particle.Spawn(position, parent: Node);
        }

        After(Lifetime, () =>
        {
            // The node can be destroyed during the four seconds, and must not return to the stack.
            if (!effect.IsAlive())
                return;
            effect.Get<Particles>().Stop();
            effect.Active = false;
            particles.Push(effect);
        });
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
