namespace Pastime.Core;

/// <summary>In the start scene: settles which hall this run has, and opens it after a moment.</summary>
public sealed class GotoHall : Component
{
    public const string SceneName = "_Start";
    public const float Delay = 2;

    /// <summary>Shown only in the Oppo channel's build.</summary>
    public required Node jovrin { get; init; }

    public HttpPost HttpPost { get; private set; } = null!;

    public E_StartUpType startUpType { get; private set; } = E_StartUpType.Addit;

    protected override void OnCreate()
    {
        HttpPost = Node.GetOrAdd<HttpPost>();
        jovrin.Active = SDKManager_RVK.Instance.isOppo();
        GameDefineJump.SelectGameCollectionEnum = SDKManager_RVK.Instance.IsGameCollectionEnum()
            ? GameCollectionEnum.Girl_Collection
            : GameCollectionEnum.Jump_Collection;

        // Games entered from the girl hall use the hall texts too.
        ReliveData.lanuageValue = Localization.IsChinese ? LanguageDefine.Chinese : LanguageDefine.English;
        ReliveData.languageStr = LanguageDefine.NameOf(ReliveData.lanuageValue);
    }

    protected override void OnStart()
    {
        if (Host.IsAttached)
            Log.Enabled = false;
        startUpType = SDKManager_RVK.Instance.isShowMore() ? E_StartUpType.SecondUI : E_StartUpType.Addit;
        StartRoutine(ChangeScene(Delay));
    }

    private static IEnumerator<Wait> ChangeScene(float delay)
    {
        yield return Wait.Seconds(delay);
        Log.Info("E_SceneName.MainJump2:" + E_SceneName.MainJump2);
        Home.Load();
    }
}
