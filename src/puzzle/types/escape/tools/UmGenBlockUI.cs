namespace Pastime.Puzzle.Types.Escape;

/// <summary>An item of the tool's palette. Dragging it makes a new block.</summary>
public sealed class UmGenBlockUI(UmGenerator umGameController, Template view, BlockKind kind) : WorldDragger
{
    public Template View => view;

    public BlockKind Kind => kind;

    protected override void Begin(Vector3 position) => umGameController.onDragBegin(this, position);

    protected override void Move(Vector3 position) => umGameController.onDrag(this, position);

    protected override void End(Vector3 position) => umGameController.onDragEnd(this, position);
}
