namespace Pastime.BottleFlip;

public enum AtlasType
{
    Game,
    Hand,
    Extra,
}

/// <summary>A named set of pictures, stored as one resource.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, Func<Sprite>> sprites)
{
    /// <summary>How many pictures have been asked for, for checking that the cache spares the atlas.</summary>
    public int Asked { get; private set; }

    public Sprite? GetSprite(string name)
    {
        Asked++;
        return sprites.TryGetValue(name, out var make) ? make() : null;
    }
}

/// <summary>Hands out the pictures of the interface atlases, each atlas loaded and each picture asked for once.</summary>
public static class GuiAtlas
{
    public const string Folder = "UI/";

    private static readonly Dictionary<AtlasType, SpriteAtlasInfo> atlas = [];

    public sealed class SpriteAtlasInfo(SpriteAtlas? spriteAtlas)
    {
        public SpriteAtlas? spriteAtlas { get; } = spriteAtlas;
        public Dictionary<string, Sprite?> sprites { get; } = [];
    }

    public static Sprite? GetSprite(AtlasType type, string name)
    {
        if (!atlas.TryGetValue(type, out var info))
            atlas[type] = info = new SpriteAtlasInfo(Resources.Find<SpriteAtlas>(Folder + type));
        if (!info.sprites.TryGetValue(name, out var sprite))
            info.sprites[name] = sprite = info.spriteAtlas?.GetSprite(name);
        return sprite;
    }

    /// <summary>For tests: the atlases are loaded again on next use.</summary>
    internal static void Forget() => atlas.Clear();
}

/// <summary>Loads an interface picture by name, afresh each time.</summary>
public static class GuiTexture
{
    public const string Folder = "UI/Texture/";

    public static Sprite? Getexture(string name) => Resources.Find<Sprite>(Folder + name);
}
