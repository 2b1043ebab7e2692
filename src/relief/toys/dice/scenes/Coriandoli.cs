namespace Pastime.Relief.Toys.Dice;

/// <summary>
/// The tray's confetti for a seven: the same party cannons as elsewhere, shot from both sides, but they belong to the tray and are
/// swept away with it, so that none are still falling over the next toy.
/// </summary>
internal sealed class Coriandoli : Component
{
    private readonly List<Node> lanciati = [];

    public IReadOnlyList<Node> Vivi => lanciati.FindAll(effect => effect.IsAlive());

    public void Lancia()
    {
        lanciati.RemoveAll(effect => !effect.IsAlive());
        Spara(edge: 0, lean: 0.3f);
        Spara(edge: 1, lean: -0.3f);
    }

    private void Spara(float edge, float lean) => lanciati.Add(
        Effects.Play(Spot.OnScreen(Screen.Size * new Vector2(edge, 0.35f)), 1, Emitters.Confetti(new Vector2(lean, 1))).With(new BehindCards()));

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
