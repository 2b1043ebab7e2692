/*
 * Effect takes a burst from the idle list, or spawns one when the list is empty, plays it, and
 * puts it back after durationDeactive. Going back switches the burst's node off, so a wait shorter
 * than the burst cuts it short.
 */
namespace Pastime.BlockPuzzle;

/// <summary>A pool of particle bursts, each played at a point and put back after a while.</summary>
public sealed class EffectCtr : Component
{
    public required Template effect { get; init; }
    public List<Particles> listParticlesDisable { get; } = [];
    public float durationDeactive { get; init; }
    public int preload { get; init; }

    protected override void OnStart() => Preload();

    public void Preload()
    {
        // The whole batch is taken before any goes back; returning each at once would hand out the
        // same burst again.
        var made = Enumerable.Range(0, preload).Select(_ => GetParticle()).ToList();
        made.ForEach(SetParticle);
    }

    public Particles GetParticle()
    {
        if (listParticlesDisable.Count == 0)
            return effect.Spawn(Node).Get<Particles>();
        var particle = listParticlesDisable[^1];
        listParticlesDisable.RemoveAt(listParticlesDisable.Count - 1);
        particle.Node.Active = true;
        return particle;
    }

    /// <summary>
    /// Return a burst once only: listed twice, it would be given to two callers.
    /// </summary>
    public void SetParticle(Particles particle)
    {
        listParticlesDisable.Add(particle);
        particle.Node.Active = false;
    }

    public void Effect(Vector2 pos)
    {
        var particle = GetParticle();
        particle.Node.Position = pos.WithZ(0);
        particle.Play();
        After(durationDeactive, () => SetParticle(particle));
    }
}
