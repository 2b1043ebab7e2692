/*
 * Spawns the copies once at start, putting a block of numRight by numTop into each of the four
 * quadrants, so the area is twice those numbers across and up.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Covers an area with copies of one picture, evenly about its parent's origin.</summary>
public sealed class GridTile : Component
{
    private static readonly Vector2[] quadrants = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    public required Template tile { get; init; }
    public required Node parentTransform { get; init; }
    public int numTop { get; init; }
    public int numRight { get; init; }

    protected override void OnStart()
    {
        for (var i = 0; i < numRight; i++)
        {
            for (var j = 0; j < numTop; j++)
            {
                foreach (var quadrant in quadrants)
                {
                    var copy = tile.Spawn(parentTransform);
                    // The half steps keep copies from straddling the axes: a picture 100 wide
                    // lands at 50 and 150, mirrored at -50 and -150.
                    copy.LocalPosition = (quadrant * copy.Get<Image>().Sprite!.Size * new Vector2(i + 0.5f, j + 0.5f)).WithZ(0);
                }
            }
        }
    }
}
