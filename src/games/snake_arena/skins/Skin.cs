namespace Pastime.SnakeArena;

public enum SkinType { premium = 0, veteran = 1 }

/// <summary>Which of the three video-count buttons a video skin uses.</summary>
public enum SocialMedias { youtube = 0, twitter = 1, facebook = 2 }

/// <summary>The four pictures of a snake, drawn facing up.</summary>
public sealed class Skin
{
    /// <summary>The head.</summary>
    public Sprite? Kafa { get; init; }

    /// <summary>A part of the body.</summary>
    public Sprite? Govde { get; init; }

    /// <summary>A horn.</summary>
    public Sprite? Boynuz { get; init; }

    /// <summary>The tail.</summary>
    public Sprite? Kuyruk { get; init; }

    /// <summary>Unlocked by watching videos.</summary>
    public bool isSocialReward { get; init; }

    public SocialMedias socialMedia { get; init; }
}
