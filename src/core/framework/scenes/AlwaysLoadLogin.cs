namespace Pastime.Core;

/// <summary>Starts the program over from its start scene.</summary>
public static class AlwaysLoadLogin
{
    public static void LoadLogin() => Scenes.Load(GotoHall.SceneName);
}
