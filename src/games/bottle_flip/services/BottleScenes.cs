namespace Pastime.BottleFlip;

/// <summary>The game's one scene, reloaded for every level, retry and revive, and the way out of it.</summary>
public static class BottleScenes
{
    public const string GameScene = "GameScene";
    public static readonly string FullName = HallGames.BottleFlip.Scene;

    public static void Reload()
    {
        if (Game.instance.IsAlive())
            Game.instance.LoadScene(FullName);
        else
            Scenes.Load(FullName);
    }

    /// <summary>Leaving for the hall: what is owed is paid, then the managers go, in this order.</summary>
    public static void DisposeManagers()
    {
        ParticleFly.PayOwed();
        PlayerBottleManager.b_Revive = false;
        UIManager.Instance.onDeteleFunc();
        PoolManager.Instance.onDeteleFunc();
        MoneyManager.Instance.onDeteleFunc();
        SoundManager.Instance.onDeteleFunc();
    }
}
