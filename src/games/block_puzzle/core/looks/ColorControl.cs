using SkiaSharp;

namespace Pastime.BlockPuzzle;

/// <summary>Hands out the block's pictures: the highlight, the normal block and its grey steps.</summary>
public sealed class ColorControl : Component
{
    public const string SheetFile = "BlockAlias.png";

    public Sprite[] preloadSprite { get; private set; } = [];

    /// <summary>The number of grey steps in the sheet.</summary>
    public int preload { get; init; } = BlockAlias.Preload;

    public int width { get; init; } = BlockAlias.FrameSide;
    public int height { get; init; } = BlockAlias.FrameSide;

    /// <summary>Picks up the sheet as soon as the scene is built, before any block is made.</summary>
    public override int Order => -20;

    protected override void OnCreate() => preloadSprite = Resources.Load<Sprite[]>(BlockAlias.ResourcePath);

    public Sprite GetSpriteData(int index) => preloadSprite[index];

    /// <summary>The grey step for a level from 0 to 1. It is never the last frame, and level 0 is the normal block.</summary>
    public Sprite GetSpriteGray(float t) => preloadSprite[GrayStep(t, preload)];

    public static int GrayStep(float t, int preload) => Math.Clamp((int)MathF.Round(preload * t, MidpointRounding.ToEven), 1, preload - 1);

    /// <summary>A development tool: writes the sheet, made from the block picture, as "BlockAlias.png" in the data folder.</summary>
    public bool CreateAliasBlock()
    {
        using var spriteTexs = BlockPicture.Paint(width, height);
        using var sheet = BlockAlias.Sheet(spriteTexs, preload);
        using var png = SKImage.FromBitmap(sheet).Encode(SKEncodedImageFormat.Png, 100);
        return DataFolder.WriteBytes(SheetFile, png.ToArray());
    }
}
