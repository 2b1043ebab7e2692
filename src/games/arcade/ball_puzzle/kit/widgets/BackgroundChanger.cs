namespace Pastime.Arcade.PuzzleBall;

/// <summary>Shows the picture of the last range of levels that the player has reached.</summary>
public sealed class BackgroundChanger(Image image, Sprite[] sprites, int[] levelIndexes) : Component
{
    protected override void OnStart()
    {
        var index = Array.FindLastIndex(levelIndexes, first => first <= LevelController.GetCurrentLevel());
        if (index >= 0)
            image.Sprite = sprites[index];
    }
}
