namespace Pastime.Core;

/// <summary>The girl hall's scene host: it runs one game scene beside the hall, and announces the frame's changed data.</summary>
public sealed class Game : Component
{
    /// <summary>Opens the hall's home view, in the first frame of the girl collection.</summary>
    public Action? OpenHome;

    /// <summary>The first one alive; <c>Game.instance.IsAlive()</c> tells whether the hall is loaded.</summary>
    public static Game instance { get; private set; } = null!;

    public override int Order => StartGame.RuntimeOrder;

    public string? cur_game_scene { get; private set; }

    /// <summary>Loads a game in place of the one that is running, which may be the same.</summary>
    public void LoadScene(string scene_name)
    {
        if (Home.IsHall(scene_name))
        {
            Home.Load();
            return;
        }

        UnLoadScene();
        cur_game_scene = scene_name;
        Scenes.Load(scene_name, additive: true);
    }

    public void UnLoadScene()
    {
        if (cur_game_scene is not null)
            Scenes.Unload(cur_game_scene);
        cur_game_scene = null;
    }

    /// <summary>Adds an overlay scene, which the caller must unload.</summary>
    public void LoadOtherScene(string scene_name) => Scenes.Load(scene_name, additive: true);

    public void UnLoadOtherScene(string scene_name) => Scenes.Unload(scene_name);

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? this;
        HallSound.Claim();
    }

    protected override void OnEnable() => GameLoop.On(Phase.AfterEverything, Flush);

    protected override void OnDisable() => GameLoop.Off(Phase.AfterEverything, Flush);

    protected override void OnStart()
    {
        if (GameDefineJump.SelectGameCollectionEnum == GameCollectionEnum.Girl_Collection)
            OpenHome?.Invoke();
    }

    // An instance method, so that one host switching off does not unhook another.
    private void Flush() => SmartData.UpdateCheck();
}
