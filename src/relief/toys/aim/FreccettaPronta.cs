namespace Pastime.Relief.Toys.Aim;

/// <summary>The next dart in the hand: shown where the throws start while the last dart sticks in the board.</summary>
public sealed class FreccettaPronta : Component
{
    public required Freccette freccette { get; init; }
    public required Node pronta { get; init; }

    protected override void OnLateUpdate() =>
        pronta.Active = !freccette.isLaunching && Vector3.Distance(freccette.freccetta.Position, freccette.posizioneIniziale) > 0.01f;
}
