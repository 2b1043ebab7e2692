namespace Pastime.Core;

/// <summary>Replaces all loaded scenes with another, by type or by name.</summary>
public sealed class SceneMgr : Component
{
    public static SceneMgr Instance { get; private set; } = null!;

    /// <summary>The type asked for last, already during the fade. A load by bare name leaves it as it is.</summary>
    public E_SceneType CurrentSceneType { get; set; }

    public void LoadSceneAsync(E_SceneType sceneType, bool useScreenFader)
    {
        CurrentSceneType = sceneType;
        if (useScreenFader && ScreenFader.instance.IsAlive())
        {
            ScreenFader.instance.GotoScene(sceneType);
            return;
        }

        if (sceneType == E_SceneType.BallRVK)
        {
            SDKConroller.Instance.HideBanner();
        }
        else if (sceneType == E_SceneType.Hall)
        {
            UIMgr.Instance.DisposeUI_Star();
            SDKConroller.Instance.ShowBanner();
        }
        LoadSceneAsync(sceneType.ToString());
    }

    /// <exception cref="ArgumentException">The name is not exactly that of a scene type.</exception>
    public void LoadSceneAsync(string sceneName, bool useScreenFader) => LoadSceneAsync(Enum.Parse<E_SceneType>(sceneName), useScreenFader);

    /// <summary>Loads any scene, without a fade. Either hall's name leads to the hall of this run.</summary>
    public void LoadSceneAsync(string scenename)
    {
        if (Home.IsHall(scenename))
            Home.Load();
        else
            Scenes.Load(scenename);
    }

    protected override void OnCreate() => Instance = this;
}
