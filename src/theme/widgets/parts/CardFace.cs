namespace Pastime.Theme;

/// <summary>Marks the paper of a card, or a ribbon, as a place that <see cref="BehindCards"/> keeps clear.</summary>
internal sealed class CardFace : Component
{
    public static List<CardFace> Running { get; } = [];

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
