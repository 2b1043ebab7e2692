namespace Pastime.App;

/// <summary>What the program itself, not any game, has to say to the player.</summary>
public static class SystemDialogs
{
    public const string StayButton = "QuitQuestion/Cancel";

    public static void AskToQuit() => GameLoop.Quit();

    public static void PictureSaved(string path) => Log.Info(path);
}
