namespace Pastime.Core;

/// <summary>Every way home ends here, and so in the hall that this run started in.</summary>
public static class Home
{
    private const string ViewName = "MainView";

    private static SceneLoad? load;

    /// <summary>Replaces all scenes with the hall. Asking again on the way changes nothing.</summary>
    public static void Go(bool fade = true)
    {
        if (SceneMgr.Instance.IsAlive())
            SceneMgr.Instance.LoadSceneAsync(E_SceneType.Hall, fade);
        else
            Load();
    }

    /// <summary>Whether a scene name is that of either hall.</summary>
    public static bool IsHall(string scene) => scene is E_SceneName._MainJump2 or nameof(E_SceneType.Hall);

    /// <summary>Undoes what a game may have left set in the engine. Both halls call it when they are shown.</summary>
    public static void Restore()
    {
        Time.Scale = 1;
        Time.FrameRate = Time.DefaultFrameRate;
        Screen.Landscape = false;
    }

    /// <summary>Ends a game that runs beside the girl hall: unloads it, closes its views and opens the home view again.</summary>
    public static void CloseGame(params ReadOnlySpan<string> views)
    {
        if (!Game.instance.IsAlive())
            return;
        Game.instance.UnLoadScene();
        CloseViews(views);
        Restore();
        Game.instance.OpenHome?.Invoke();
    }

    /// <summary>Closes views of the girl hall by type name, if that hall is loaded.</summary>
    public static void CloseViews(params ReadOnlySpan<string> views)
    {
        foreach (var view in views)
            UIMgrJump2.instance.OrNull()?.CloseView(view);
    }

    internal static void CloseView() => CloseViews(ViewName);

    internal static void Load()
    {
        if (load is { IsDone: false } && Scenes.IsLoading)
            return;
        Restore();
        load = Scenes.Load(E_SceneName.MainJump2);

        // The game runs to the end of this frame, and then its destroy hooks; either may set things again.
        load.Completed.Add(Restore);
    }
}
