namespace Pastime.Puzzle;

/// <summary>A dialog that may want to open when a screen comes to the front.</summary>
public interface IDiaplayDialog
{
    bool NeedShow();

    /// <summary>True when it showed something.</summary>
    bool Show();
}

/// <summary>The queue of such dialogs. The collection ships with it empty.</summary>
public sealed class DialogLogic : BaseMonoSingleton<DialogLogic>
{
    private List<IDiaplayDialog> mDialogs = [];

    public void Initialize(IDiaplayDialog[] dialogs) => mDialogs = [.. dialogs];

    public void Add(IDiaplayDialog dialog) => mDialogs.Add(dialog);

    /// <summary>Shows the first dialog that needs it, and no other.</summary>
    public void DisplayDialog() => mDialogs.Find(dialog => dialog.NeedShow())?.Show();

    public bool IsNeedShow() => mDialogs.Exists(dialog => dialog.NeedShow());
}

/// <summary>Tells of a game that was unlocked while the home view was not showing.</summary>
public sealed class UnlockGameLogic : BaseMonoSingleton<UnlockGameLogic>, IDiaplayDialog
{
    public bool NeedShow() =>
        VantorSceneManager.IsHome() && ContextManager.Instance.PeekOrNull() is HomeContext && UIQueueTempData.HasWaitShowUnlockGame();

    public bool Show()
    {
        if (!NeedShow())
            return false;
        ContextManager.Instance.Push(new UnLockNewGameContext(UIQueueTempData.GetWaitUnlockGame()));
        return true;
    }
}

public sealed class NewFeaturesLogic : BaseMonoSingleton<NewFeaturesLogic>, IDiaplayDialog
{
    private const string ShownKey = "IS_SHOW_NEWFEATURES_";

    public bool NeedShow() => false;

    public bool Show()
    {
        ContextManager.Instance.Push(new NewFeaturesContext());
        VPrefs.SetValue(ShownKey + Device.AppVersion, true);
        GameData.SetDelayDialogDisplay(true);
        return true;
    }
}
