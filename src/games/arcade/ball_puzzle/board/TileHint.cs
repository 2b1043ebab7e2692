namespace Pastime.Arcade.PuzzleBall;

/// <summary>One marker of the hint path.</summary>
public sealed class TileHint : GridPiece
{
    /// <summary>The directions to the markers before and after it.</summary>
    public Vector3[] paths { get; set; } = [];

    protected override float Overhang => 1;

    public override void UpdateUI() => image.Sprite = MonoUtils.instance.SpriteOf(paths);
}
