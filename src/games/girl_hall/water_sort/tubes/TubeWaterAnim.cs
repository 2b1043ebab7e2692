/*
 * Cycles an image through spriteList, starting again at the first sprite each time the component
 * is enabled.
 */
namespace Pastime.GirlHall.WaterSort;

/// <summary>Loops through sprites, counted in physics steps.</summary>
public sealed class TubeWaterAnim : Component
{
    public required Image img;
    public required IReadOnlyList<Sprite> spriteList;
    public int frameNum = 5;

    private int startIndex;
    private int startFrame;

    protected override void OnEnable() => Show(0);

    protected override void OnPhysicsStep()
    {
        if (startFrame >= frameNum)
            Show((startIndex + 1) % spriteList.Count);
        // Also counts the step that switched: with frameNum 5, the first switch comes on step 6,
        // later ones 5 steps apart.
        startFrame++;
    }

    private void Show(int index) => (img.Sprite, startIndex, startFrame) = (spriteList[index], index, 0);
}
