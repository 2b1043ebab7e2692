namespace Pastime.Relief.Shell.Components;

/// <summary>
/// A finished toy's confetti: the same party cannons as elsewhere, shot from both sides, but they belong to the toy and are swept
/// away with it, so that none are still falling over the next toy. Put it on the toy's root and bind <see cref="Lancia"/> to the finish.
/// </summary>
public sealed class Coriandoli : Component
{
    private readonly List<Node> lanciati = [];

    public IReadOnlyList<Node> Vivi => lanciati.FindAll(effect => effect.IsAlive());

    protected override void OnStart() => Effects.WarmUpConfetti();

    public void Lancia()
    {
        lanciati.RemoveAll(effect => !effect.IsAlive());
        lanciati.AddRange(Effects.ConfettiShots());
    }

    protected override void OnDestroy()
    {
        foreach (var effect in lanciati)
        {
            if (effect.IsAlive())
                effect.Destroy();
        }

        lanciati.Clear();
    }
}
