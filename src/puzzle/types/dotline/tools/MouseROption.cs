namespace Pastime.Puzzle.Types.DotLine;

/// <summary>What the editor's secondary mouse button does. Only adding is offered.</summary>
public enum MouseROption
{
    AddLine,
    DeleteDot,
    DeleteLine,
}
