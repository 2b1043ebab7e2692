namespace Pastime.Core;

public enum UILevel
{
    L0,
    L1,
    L2,
    L3,
    Top,
}

/// <summary>Describes a view: the path of its template below "Prefab/View/".</summary>
public sealed record UIInfo(string path, UILevel level = UILevel.L1)
{
    public string GetPath() => "Prefab/View/" + path;
}
