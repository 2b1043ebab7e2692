namespace Pastime.Arcade.Knife;

/// <summary>A kind of knife: its picture for the shop, and the template of one to throw.</summary>
public sealed record KnifePrefab(Sprite Sprite, Template Template);
