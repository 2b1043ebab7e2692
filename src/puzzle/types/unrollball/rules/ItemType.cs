namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>What a cell holds. A curve or a ray is named for the sides that it opens. The numbers are in the level files.</summary>
public enum ItemType
{
    Empty,

    /// <summary>A tile without track.</summary>
    PlaceHolder,
    CircleLeftTop,
    CircleLeftBottom,
    CircleRightTop,
    CircleRightBottom,
    RayLeft,
    RayRight,
    RayTop,
    RayBottom,
    LineVertical,
    LineHorizontal,
}
