namespace Pastime.Puzzle;

/// <summary>A titled list that makes its items on entering, and follows a purchase made in a popup over it.</summary>
public abstract class SelectView : ShellView
{
    private const float FlyOutSoundDelay = 0.1f;

    internal Template itemTemplate = null!;
    internal Label title = null!;
    internal ScrollView scrollRect = null!;

    protected Node group => scrollRect.Content;

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        ClearCaches();
        initUI();
        VUIEventHelper.AddUIEventListener(enUIEventID.Data_UnLockSection, OnUnlocked);
    }

    public override void OnExit(BaseContext context)
    {
        VUIEventHelper.RemoveUIEventListener(enUIEventID.Data_UnLockSection, OnUnlocked);
        ClearCaches();
        PlayFlyOutAudioDelay(FlyOutSoundDelay);
        SetActive(false);
    }

    public abstract void OnBackClicked();

    protected abstract void initUI();

    protected abstract void RefreshLocks();

    /// <summary>A new item, still detached.</summary>
    protected Node AddItem(string name, Action onClick) => Instantiate(itemTemplate).Named(name).OnClick(onClick).With(new ButtonAudio());

    private void OnUnlocked(VUIEvent uiEvent) => RefreshLocks();
}
