namespace Pastime.Puzzle.Types.Plumber;

/// <summary>A hidden panel of the editor, for a menu of a cell.</summary>
public sealed class UINodeOptions : Component
{
    public static UINodeOptions? Instance { get; private set; }

    public void Show(bool visible) => Node.Active = visible;

    public void OnBtnClose() => Show(false);

    protected override void OnCreate() => (Instance, Node.Active) = (this, false);
}
