namespace Pastime.Puzzle.Types.Escape;

/// <summary>The view of a block in the tool. It can be dragged to any cell, or off the board to remove it.</summary>
public sealed class UmGenBlockUI2(UmGenerator umGameController, BlockKind kind) : WorldDragger
{
    public BlockKind Kind => kind;

    /// <summary>Null until it is first placed.</summary>
    public Block? block { get; set; }

    protected override void Begin(Vector3 position) => umGameController.onDragBegin2(this, position);

    protected override void Move(Vector3 position) => umGameController.onDrag2(this, position);

    protected override void End(Vector3 position) => umGameController.onDragEnd2(this, position);
}
