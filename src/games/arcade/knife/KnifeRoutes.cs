namespace Pastime.Arcade.Knife;

/// <summary>The ways between the knife game's screens.</summary>
internal static class KnifeRoutes
{
    /// <summary>Beside the girl hall where that is loaded, else in place of everything.</summary>
    public static void Load(E_SceneType scene)
    {
        if (Game.instance.IsAlive())
            Game.instance.LoadScene(scene.ToString());
        else
            SceneMgr.Instance.LoadSceneAsync(scene, useScreenFader: true);
    }

    /// <summary>What a button does that leads to a scene.</summary>
    public static void ClickTo(E_SceneType scene)
    {
        SoundManager.instance.PlaybtnSfx();
        Load(scene);
    }

    public static void ClickToShop()
    {
        SoundManager.instance.PlaybtnSfx();
        EventMgr.Instance.SendEvent(EventDefine.Knife_ShowShopUI);
    }
}
