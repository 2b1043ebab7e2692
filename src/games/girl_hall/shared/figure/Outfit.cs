namespace Pastime.GirlHall;

public enum HairStyle { Bob, Long, TwinTails, PonyTail, Buns, Braids, Wild }

public enum Cut { Skirt, Shorts, Trousers, Sheath, Gown }

/// <summary>What makes one of the girl's looks. The markup is in the space of the part that it is drawn on.</summary>
public sealed record Outfit(HairStyle Style, Color Hair, Color Top, Cut Cut, Color Bottom, Color Shoes)
{
    public Color Skin { get; init; } = Color.Rgb(0xFFE0C7);
    public Color? Sleeves { get; init; }
    public Color? Socks { get; init; }

    /// <summary>Over the head, whose middle is the origin and whose radius is about 75.</summary>
    public string Hat { get; init; } = "";

    /// <summary>Behind everything, in the head's space: a veil, wings, a cape.</summary>
    public string Behind { get; init; } = "";

    /// <summary>Over the clothes. The neck is the origin, and the waist is at 56.</summary>
    public string Trim { get; init; } = "";

    /// <summary>In her right hand, which is the origin.</summary>
    public string Held { get; init; } = "";

    public bool HeldInBoth { get; init; }
}
