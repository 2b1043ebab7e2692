namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The scene's own result panel. It stays hidden, since the shell's settlement follows a solved level.</summary>
public sealed class Levelresult : Component
{
    public static Levelresult? Instance { get; private set; }

    public void Show() => Node.Active = true;

    public void OnBtnNextClicked()
    {
        LevelGenerator.Instance.LoadNextLevel(0);
        Node.Active = false;
    }

    protected override void OnCreate() => (Instance, Node.Active) = (this, false);

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
