namespace Pastime.Puzzle.Types;

/// <summary>Brings in the module of every puzzle type.</summary>
public sealed class PuzzleTypesModule : Module
{
    protected override void Register()
    {
        foreach (var type in PuzzleArea.Beside(this))
            Include(type);
    }
}
