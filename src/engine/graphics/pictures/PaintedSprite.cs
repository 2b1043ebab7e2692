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

    /// <summary>A painting under way on another thread, and its step.</summary>
    private (int Step, Task<SKBitmap> Painting)? ahead;

    /// <summary>The frame in which the picture was last asked for, and the step it was asked at.</summary>
    private (int Frame, int Step) asked = (-2, 0);

    /// <summary>
    /// The painting found or made last, and the step that was asked for; not one shown stretched while it waits to be painted.
    /// </summary>
    private Atlas.Recalled recalled;

    /// <summary>The scale beyond which painting larger shows no more.</summary>
    protected virtual float FinestScale => float.MaxValue;

    public sealed override TextureRegion Resolve(float scale)
    {
        var (step, most) = StepOf(scale);
        var before = asked;
        asked = (Time.FrameCount, step);
        if (recalled.TryGet(step, out var region))
            return region;
        for (var spare = 0; spare <= StepsOfReuse; spare++)
        {
            if (Atlas.TryGet(this, step + spare, out region))
            {
                recalled.Keep(step, this, step + spare);
                return region;
            }
        }

        // Only a picture that was shown at another size in the frame before is changing size; one shown at several sizes at once,
        // or coming to rest, is painted at once, and so is one whose last painting is more than twice too large or too small.
        var resizing = before.Frame == Time.FrameCount - 1 && before.Step != step && Math.Abs(step - lastStep) <= StepsToDouble;
        if (resizing && Atlas.PixelsPaintedThisFrame >= PixelsPerFrame && Atlas.TryGet(this, lastStep, out var last))
            return last;

        // A second size usually means that the sprite is growing or shrinking, so every other step is left out.
        var painted = paintedBefore ? step + (step & 1) : step;
        paintedBefore = true;
        lastStep = painted;
        region = PaintAt(painted, MathF.Min(MathF.Pow(2, (float)painted / StepsToDouble), most));
        recalled.Keep(step, this, painted);
        return region;
    }

    public sealed override bool PaintAside(float scale)
    {
        var (step, most) = StepOf(scale);
        if (Painted(step) is not null)
            return true;
        if (ahead is { } job)
        {
            if (!job.Painting.IsCompleted)
                return false;

            // Painted aside, it goes into the atlas as it is, unless the picture was painted meanwhile.
            ahead = null;
            if (job.Painting.Exception is { } failure)
            {
                Faults.Report(failure.InnerException ?? failure, $"picture {Name}");
                return true;
            }

            using var painting = job.Painting.Result;
            if (!Atlas.TryGet(this, job.Step, out _))
            {
                using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
                using var held = painting.PeekPixels();
                using var image = SKImage.FromPixels(held);
                Atlas.Add(this, job.Step, painting.Width, painting.Height, canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), copy));
                (paintedBefore, lastStep) = (true, job.Step);
                PaintedAside();
            }

            return Painted(step) is not null || PaintAside(scale);
        }

        if (PainterAside() is not { } paint)
        {
            Resolve(scale);
            return true;
        }

        // At the steps that painting here would take.
        if (paintedBefore)
            step += step & 1;
        var (pixels, size) = (PixelsAt(MathF.Min(MathF.Pow(2, (float)step / StepsToDouble), most)), Size);
        ahead = (step, Task.Run(() =>
        {
            var painting = new SKBitmap(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
            try
            {
                using var canvas = new SKCanvas(painting);
                canvas.Clear();
                canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
                paint(canvas);
                return painting;
            }
            catch
            {
                painting.Dispose();
                throw;
            }
        }));
        return false;
    }

    /// <summary>Paints in design pixels, with the origin at the top left.</summary>
    protected abstract void Paint(SKCanvas canvas);

    /// <summary>
    /// What paints as <see cref="Paint"/> does but may run on another thread, touching nothing that the game's thread uses; null
    /// where the picture cannot be painted so. Asked on the game's thread.
    /// </summary>
    protected virtual Action<SKCanvas>? PainterAside() => null;

    /// <summary>Called on the game's thread once a painting made on another thread is in the atlas.</summary>
    protected virtual void PaintedAside()
    {
    }

    private (int Step, float Most) StepOf(float scale)
    {
        var side = MathF.Max(Size.X, Size.Y);
        var most = MathF.Min(FinestScale, MathF.Min(LongestSide / side, MathF.Sqrt(MostPixels / (Size.X * Size.Y))));
        scale = MathF.Min(float.MaxNumber(scale, ShortestSide / side), most);
        return ((int)MathF.Ceiling(MathF.Log2(scale) * StepsToDouble - Tolerance), most);
    }

    /// <summary>A painting of the step, or one a little larger, which shrinks cleanly.</summary>
    private TextureRegion? Painted(int step)
    {
        for (var spare = 0; spare <= StepsOfReuse; spare++)
        {
            if (Atlas.TryGet(this, step + spare, out var region))
                return region;
        }

        return null;
    }

    private Vector2 PixelsAt(float scale) => Vector2.Max(Vector2.Round(Size * scale), Vector2.One);

    private TextureRegion PaintAt(int step, float scale)
    {
        var pixels = PixelsAt(scale);
        return Atlas.Add(this, step, (int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            Paint(canvas);
        });
    }
}
