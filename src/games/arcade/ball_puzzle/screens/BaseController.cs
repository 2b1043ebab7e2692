namespace Pastime.Arcade.PuzzleBall;

/// <summary>Base of the controller of each of the game's scenes.</summary>
public class BaseController : Component
{
    public const string Tag = "GameController";

    private const float SaveInterval = 5;

    public Template? gameMaster { get; init; }
    public string sceneName { get; init; } = "";

    /// <summary>Each is moved to its twin in <see cref="hasAdTransforms"/>, the layout that leaves room for a banner.</summary>
    public Node[] noAdTransforms { get; init; } = [];
    public Node[] hasAdTransforms { get; init; } = [];

    public int numofEnterScene { get; private set; }

    /// <summary>The board and the level buttons read what their controller sets up.</summary>
    public override int Order => -1;

    /// <summary>A routine that keeps writing the preferences to the disk.</summary>
    public IEnumerator<Wait> SavePrefs()
    {
        while (this.IsAlive())
        {
            yield return Wait.Seconds(SaveInterval);
            Engine.Prefs.Save();
        }
    }

    protected static void LeaveFor(E_SceneType scene)
    {
        GameMaster.Hush();
        SceneMgr.Instance.OrNull()?.LoadSceneAsync(scene, useScreenFader: true);
    }

    protected override void OnCreate()
    {
        if (!GameMaster.instance.IsAlive())
            gameMaster?.Spawn();
        numofEnterScene = CUtils.IncreaseNumofEnterScene(sceneName);
    }

    protected override void OnStart()
    {
        Engine.Prefs.Save();
        foreach (var (plain, withBanner) in noAdTransforms.Zip(hasAdTransforms))
            plain.Position = withBanner.Position;
        CFirebase.LogEvent("scene_view", sceneName);
    }
}
