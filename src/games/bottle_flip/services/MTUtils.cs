namespace Pastime.BottleFlip;

/// <summary>Time gates, finding a node's parts by name, the vibration switch and the language's name.</summary>
public static class MTUtils
{
    public const string VibrateKey = "is_vibrate_on";

    /// <summary>
    /// The vibration switch, stored inverted: 0 means on, and a store without the key reads as off. It is only stored and shown:
    /// haptics do nothing here.
    /// </summary>
    public static bool IsOpenVibrateEffect
    {
        get => GamePrefs.GetInt(VibrateKey, 1) == 0;
        set
        {
            GamePrefs.SetInt(VibrateKey, value ? 0 : 1);
            Prefs.Save();
        }
    }

    /// <summary>"chinese" for Chinese, else the language's name in lower case.</summary>
    public static string GetLanguage() =>
        Localization.Language is Localization.Chinese or Localization.ChineseNative ? "chinese" : Localization.Language.ToLowerInvariant();

    /// <summary>A direct child of that name.</summary>
    public static Node? FindGameObjectByName(Node parent, string name) => parent.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>A direct child of that name before any deeper one; below that, child by child in order.</summary>
    public static Node? FindGameObjectByNameInAllChildren(Node? parent, string name)
    {
        if (parent is null)
            return null;
        if (FindGameObjectByName(parent, name) is { } child)
            return child;
        foreach (var each in parent.Children)
        {
            if (FindGameObjectByNameInAllChildren(each, name) is { } found)
                return found;
        }

        return null;
    }

    public static T? FindComponent<T>(Node? node, string name) where T : class => FindGameObjectByNameInAllChildren(node, name)?.Find<T>();

    /// <summary>A copy of the template under the parent, or nothing when there is no such template.</summary>
    public static Node? Instantiate(string path, Node parent) => Templates.Find(path)?.Spawn(parent);

    /// <summary>A copy whose texts named with "@" take the text table's row of that name as it stands.</summary>
    public static Node InstantiateDump(string path, Node parent)
    {
        var made = Templates.Get(path).Spawn(parent);
        foreach (var label in made.AllInChildren<Label>(includeInactive: true).Where(label => label.Node.Name.StartsWith(PoolManager.Marked, StringComparison.Ordinal)))
        {
            if (ConfigManager.Strings.Tem(label.Node.Name) is { } row)
                label.Text = row.text;
        }

        return made;
    }

    private static readonly Dictionary<string, float> lastAdmitted = [];

    /// <summary>Let through when the key has not been asked before, or more than the gap has passed since it was last let through.</summary>
    public static bool CanClick(string key, float gap) => CanClick(key, gap, Time.RealTime);

    public static bool CanClick(string key, float gap, float now)
    {
        if (lastAdmitted.TryGetValue(key, out var last) && now - last <= gap)
            return false;
        lastAdmitted[key] = now;
        return true;
    }
}
