namespace Pastime.Arcade.PuzzleBall;

/// <summary>Carries the sound, the music and the dialog controller from scene to scene.</summary>
public sealed class GameMaster : Component
{
    public static GameMaster instance { get; private set; } = null!;

    /// <summary>Stops the looping sound and the music.</summary>
    public static void Hush()
    {
        Sound.instance.OrNull()?.StopLooping();
        Music.instance.OrNull()?.Stop();
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
        Scenes.Loaded.Add(HushOutsideTheGame, this);
    }

    private static void HushOutsideTheGame(Scene scene)
    {
        if (scene.Definition?.Module is not BallPuzzleModule)
            Hush();
    }
}
