/*
 * Defines what a board can do, and the base that ties a scene's controller to the HUD's events.
 * From creation to destruction a controller listens for hint, reset, skip-guide and undo, and is
 * reachable through the static instance. RefreshLevelData uses that instance to load a level again
 * within the running scene.
 */
namespace Pastime.Puzzle;

/// <summary>A playable board.</summary>
public interface IGame<in L>
{
    void Undo();

    void ShowGameHint();

    void SetLevelData(L level);

    void ResetGame();
}

/// <summary>A scene's controller, which answers the HUD's buttons. A subclass that overrides a hook calls the base.</summary>
public abstract class BaseGameController : Component
{
    public static BaseGameController? instance { get; private set; }

    /// <summary>False between puzzle scenes.</summary>
    public static bool RefreshLevelData()
    {
        instance?.InitLevel();
        return instance != null;
    }

    public abstract void ResetLevel(VUIEvent ev);

    public abstract void LevelHint(VUIEvent ev);

    public abstract void SkipGuide(VUIEvent ev);

    public abstract void Undo(VUIEvent ev);

    public abstract void InitLevel();

    protected override void OnCreate()
    {
        instance = this;
        VUIEventHelper.AddHintListener(LevelHint);
        VUIEventHelper.AddResetListener(ResetLevel);
        VUIEventHelper.AddSkipGuideListener(SkipGuide);
        VUIEventHelper.AddUndoListener(Undo);
    }

    protected override void OnDestroy()
    {
        // Each listener added in OnCreate is removed here, as the event bus would otherwise keep
        // calling a destroyed controller.
        instance = null;
        VUIEventHelper.RemoveHintListener(LevelHint);
        VUIEventHelper.RemoveResetListener(ResetLevel);
        VUIEventHelper.RemoveSkipGuideListener(SkipGuide);
        VUIEventHelper.RemoveUndoListener(Undo);
    }
}
