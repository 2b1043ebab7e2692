namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The editor rests in Edit, where the board must be checked, or in Save. None and Mixed lead on to those at once.</summary>
public enum EEditorState
{
    None,
    Edit,
    Mixed,
    Save,
}
