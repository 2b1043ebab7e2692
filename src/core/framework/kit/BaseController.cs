namespace Pastime.Core.Kit;

/// <summary>Base of a kit scene's controller.</summary>
public class BaseController : Component
{
    private const float SaveInterval = 5;

    public Node? gameMaster;
    public string sceneName = "";

    /// <summary>A routine that keeps writing the preferences to the disk.</summary>
    public IEnumerator<Wait> SavePrefs()
    {
        while (this.IsAlive())
        {
            yield return Wait.Seconds(SaveInterval);
            Prefs.Save();
        }
    }
}

public class GameController : BaseController;

public class HomeController : BaseController;
