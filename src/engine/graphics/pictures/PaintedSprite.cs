using SkiaSharp;

namespace Pastime.Engine;

/// <summary>A sprite that is painted into the <see cref="Atlas"/>, on a ladder of sizes so that a tween needs few paintings.</summary>
public abstract class PaintedSprite : Sprite
{
    private const int StepsToDouble = 4;

    /// <summary>A painting this many steps too large still shrinks cleanly.</summary>
    private const int StepsOfReuse = 2;

    /// <summary>The share of a step by which a painting may be too small.</summary>
    private const float Tolerance = 0.2f;

    private const float ShortestSide = 8;
    private const float LongestSide = 4096;
    private const float MostPixels = 6_000_000;

    /// <summary>
    /// The pixels that a frame may paint before a picture that changes size waits: it is shown from its last painting, stretched,
    /// and painted at its new size in a later frame. Pictures that come in growing together then share their paintings out.
    /// </summary>
    private const long PixelsPerFrame = 16_384;

    private bool paintedBefore;
    private int lastStep;

    /// <summary>The frame in which the picture was last asked for, and the step it was asked at.</summary>
    private (int Frame, int Step) asked = (-2, 0);

    /// <summary>The scale beyond which painting larger shows no more.</summary>
    protected virtual float FinestScale => float.MaxValue;

    public sealed override TextureRegion Resolve(float scale)
    {
        var side = MathF.Max(Size.X, Size.Y);
        var most = MathF.Min(FinestScale, MathF.Min(LongestSide / side, MathF.Sqrt(MostPixels / (Size.X * Size.Y))));
        scale = MathF.Min(float.MaxNumber(scale, ShortestSide / side), most);
        var step = (int)MathF.Ceiling(MathF.Log2(scale) * StepsToDouble - Tolerance);
        var before = asked;
        asked = (Time.FrameCount, step);
        for (var spare = 0; spare <= StepsOfReuse; spare++)
        {
            if (Atlas.TryGet(this, step + spare, out var region))
                return region;
        }

        // Only a picture that was shown at another size in the frame before is changing size; one shown at several sizes at once,
        // or coming to rest, is painted at once, and so is one whose last painting is more than twice too large or too small.
        var resizing = before.Frame == Time.FrameCount - 1 && before.Step != step && Math.Abs(step - lastStep) <= StepsToDouble;
        if (resizing && Atlas.PixelsPaintedThisFrame >= PixelsPerFrame && Atlas.TryGet(this, lastStep, out var last))
            return last;

        // A second size usually means that the sprite is growing or shrinking, so every other step is left out.
        if (paintedBefore)
            step += step & 1;
        paintedBefore = true;
        lastStep = step;
        return PaintAt(step, MathF.Min(MathF.Pow(2, (float)step / StepsToDouble), most));
    }

    /// <summary>Paints in design pixels, with the origin at the top left.</summary>
    protected abstract void Paint(SKCanvas canvas);

    private TextureRegion PaintAt(int step, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        return Atlas.Add(this, step, (int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            Paint(canvas);
        });
    }
}
