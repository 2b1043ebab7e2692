namespace Pastime.GirlHall.JumpingGirl;

/// <summary>An outfit.</summary>
public sealed class JumpGirlSkinInfo(int id, string _name)
{
    public int id { get; } = id;

    public string name => _name is "" ? "不知什么名字" : _name;

    /// <summary>The name in the hall's language.</summary>
    public string ShownName => Localization.Get("JumpGirl/" + name);

    /// <summary>The figure's skin.</summary>
    public string body => id switch
    {
        0 => "body2",
        1 => "body",
        _ => "body" + (id + 1),
    };
}
