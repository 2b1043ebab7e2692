namespace Pastime.Arcade.PuzzleBall;

/// <summary>A button with pictures and a text colour of its own for when it cannot be used.</summary>
public sealed class CButton(Button button, Label buttonText) : Component
{
    public Image[] images = [];
    public Sprite[] activeSprites = [];
    public Sprite[] inactiveSprites = [];
    public Color activeTextColor = Palette.White;
    public Color inActiveTextColor = Palette.Slate;

    public bool isActive { get; private set; } = true;

    public void SetActiveSprite(bool active)
    {
        button.Interactable = isActive = active;
        foreach (var (image, sprite) in images.Zip(active ? activeSprites : inactiveSprites))
            image.Sprite = sprite;
        buttonText.Color = active ? activeTextColor : inActiveTextColor;
    }

    public void SetText(string text) => buttonText.Text = text;
}
