namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The parts of the editor's screen that it reads or writes.</summary>
/// <param name="mDropdown">The list of sizes.</param>
/// <param name="mDrowDownLelevs">The list of levels.</param>
/// <param name="TempRoot">The layer in which an end pipe is dragged.</param>
public sealed record EditorControls(
    Dropdown mDropdown, Dropdown mDrowDownLelevs, Label ButtonMixText, Label TextError, Node TempRoot, PipeOptions Palette);
