namespace Pastime.Core;

/// <summary>Where the stress-relief collection's start screens lead.</summary>
internal static class ReliefRoutes
{
    /// <summary>Named with its module, since the template pack has a "Main" of its own.</summary>
    public const string ToyMenu = "Relief:Main";
    public const string RelaxGame = "GameEntry";

    /// <summary>Loads a scene. If the program does not hold it, says so and gives false.</summary>
    public static bool Enter(string scene, bool besideHall = false)
    {
        if (!Scenes.Exists(scene))
        {
            Widgets.ShowToast("未开放");
            return false;
        }

        if (besideHall)
            Game.instance.LoadScene(scene);
        else
            Scenes.LoadAsync(scene);
        return true;
    }
}
