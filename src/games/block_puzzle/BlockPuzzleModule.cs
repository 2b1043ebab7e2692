namespace Pastime.BlockPuzzle;

/// <summary>The block puzzle, reached from the girl hall's More games.</summary>
public sealed class BlockPuzzleModule : HallFamilyModule
{
    protected override void Register() { }
}
