namespace Pastime.Arcade;

/// <summary>One emitter for all of a scene's ball hits, which come too often to spawn an effect for each.</summary>
public sealed class HitSparks(Particles emitter) : Component
{
    private const int SparksPerHit = 3;

    private static Particles? current;

    public static void At(Vector3 point) => current.OrNull()?.Emit(SparksPerHit, point);

    public static Node Build()
    {
        var emitter = new Particles
        {
            MaxCount = 90,
            Sprite = Specks.Spark,
            Colors = [Color.White, Palette.Amber.Lighter(0.5f)],
            Life = (0.15f, 0.3f),
            Speed = (0.8f, 2.2f),
            Size = (0.09f, 0.18f),
            EndScale = 0,
            SortingOrder = Emitters.SortingOrder,
        };
        return new Node(nameof(HitSparks), emitter, new HitSparks(emitter));
    }

    protected override void OnCreate() => current = emitter;

    protected override void OnDestroy()
    {
        if (current == emitter)
            current = null;
    }
}
