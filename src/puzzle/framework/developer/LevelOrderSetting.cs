namespace Pastime.Puzzle.Vantor;

/// <summary>The level tools' dialog for moving a level to another place in its section.</summary>
public sealed class LevelOrderSetting : Component
{
    public required Dropdown orderDropdown { get; init; }
    public Action? onCancelEvent { get; set; }
    public Action? onPositiveEvent { get; set; }

    public void OnCanelClick() => onCancelEvent?.Invoke();

    public void OnPositiveClick() => onPositiveEvent?.Invoke();
}
