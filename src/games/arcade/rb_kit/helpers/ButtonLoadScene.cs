/*
 * Asks SceneMgr for the named scene; without a live one it logs an error and the present scene
 * stays.
 */
namespace Pastime.Arcade.RBGame;

/// <summary>Replaces the present scene with another.</summary>
public sealed class ButtonLoadScene(string sceneToLoad) : Component
{
    public void LoadScene() => Load(sceneToLoad);

    internal static void Load(string scene)
    {
        if (SceneMgr.Instance.IsAlive())
            SceneMgr.Instance.LoadSceneAsync(scene);
        else
            DebugUtil.Error("从_init场景启动");
    }
}
