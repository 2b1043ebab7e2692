namespace Pastime.Puzzle;

/// <summary>An image that switches between named sprites, and between colour and grey.</summary>
public sealed class StatuImage(IReadOnlyList<Sprite> sprites) : Component
{
    public IReadOnlyList<Sprite> Sprites => sprites;

    private Image img => Node.Get<Image>();

    public Sprite? GetSprite(string? spriteName) => sprites.FirstOrDefault(sprite => sprite.Name == spriteName);

    /// <summary>With a name that it does not hold, the image shows its own sprite again.</summary>
    public void SetSprite(string? spriteName) => img.OverrideSprite = GetSprite(spriteName);

    public void SetGray(bool value) => img.Grey = value;
}
