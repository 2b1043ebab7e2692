namespace Pastime.Puzzle;

/// <summary>Opens a type's paged explanation of its special pieces, and knows which pages the player has yet to see.</summary>
public abstract class FeatureGuideContext(UIType viewType, string analyticsPrefix) : BaseContext(viewType)
{
    public string AnalyticsPrefix => analyticsPrefix;

    /// <summary>In page order: the preference that marks the page as seen, and whether the level has its feature.</summary>
    public abstract (string Key, bool InLevel)[] Pages { get; }

    /// <summary>The first unseen page that the level needs; -1 when there is none.</summary>
    public virtual int getGuideIndex() => Array.FindIndex(Pages, page => page.InLevel && !VPrefs.GetValue<bool>(page.Key));

    public virtual void MarkSeen(int page) => VPrefs.SetValue(Pages[page].Key, true);

    public void ShowIfUnseen()
    {
        if (getGuideIndex() >= 0)
            ContextManager.Instance.Push(this);
    }
}
