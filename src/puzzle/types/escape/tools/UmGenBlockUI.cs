namespace Pastime.Puzzle.Types.Escape;

/// <summary>An item of the tool's palette. Dragging it makes a new block.</summary>
public sealed class UmGenBlockUI(UmGenerator umGameController, Template view, BlockKind kind) : WorldDragger
{
    private UmGenBlockUI2? dragBlock;

    protected override void Begin(Vector3 position) => dragBlock = umGameController.CreateView(view, kind, position);

    protected override void Move(Vector3 position) => dragBlock!.Node.Position = position;

    protected override void End(Vector3 position) => umGameController.Drop(dragBlock!);
}
