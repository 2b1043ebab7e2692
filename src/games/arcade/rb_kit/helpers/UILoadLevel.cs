namespace Pastime.Arcade.RBGame;

/// <summary>Loads a level for a fresh game, into which no revive carries its score.</summary>
public sealed class UILoadLevel(string levelName) : Component
{
    public static void ForgetRevive() => (ReliveData.game2048Score, ReliveData.isGame2048Relive) = (0, false);

    public void OnLoadLevel()
    {
        if (!SceneMgr.Instance.IsAlive())
        {
            DebugUtil.Error("从_Init场景启动");
            return;
        }

        ForgetRevive();
        SceneMgr.Instance.LoadSceneAsync(levelName);
    }
}
