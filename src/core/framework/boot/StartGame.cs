namespace Pastime.Core;

/// <summary>Put <see cref="Build"/> in a scene that needs the runtime: it makes the bootstrap node unless that exists.</summary>
public sealed class StartGame : Component
{
    /// <summary>The runtime wakes ahead of the rest of its scene, whose creation hooks use it.</summary>
    internal const int RuntimeOrder = -1000;

    public Template? GameManagerPrefab = GameMgr.Bootstrap;

    public override int Order => RuntimeOrder;

    public static Node Build() => new(nameof(StartGame), new StartGame());

    protected override void OnCreate()
    {
        HallSound.Claim();
        if (GameManagerPrefab is null)
            Log.Info("游戏管理器对象为空");
        else if (Scenes.FindComponent<GameMgr>() is null)
            GameManagerPrefab.Spawn();
    }
}
