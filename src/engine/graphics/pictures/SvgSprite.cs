using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Pastime.Engine;

/// <summary>A vector picture. Its size is its root's width and height, or else that of its view box.</summary>
internal sealed partial class SvgSprite(Func<string> source) : PaintedSprite
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8" stroke-linecap="round" stroke-linejoin="round">
          <defs><linearGradient id="a" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-opacity="0"/></linearGradient></defs>
          <radialGradient id="b" gradientUnits="userSpaceOnUse" cx="4" cy="4" r="4"><stop offset="0" stop-color="#fff"/></radialGradient>
          <g transform="scale(1)"><rect x="1" y="1" width="8" height="8" rx="2" fill="url(#a)"/><path d="M0 0L8 8" stroke="red" stroke-width="2"/></g>
          <path d="M1 4a3 3 0 1 0 6 0q0-2-2-2c1 0 2 1 2 2Z" fill="url(#b)" fill-rule="evenodd" opacity=".5"/>
          <circle cx="4" cy="4" r="2"/>
        </svg>
        """;

    /// <summary>How long a picture painted once keeps its text: about as long as a screen takes to come in.</summary>
    private const int FramesKept = 60;

    /// <summary>How long one painted more often keeps it after its last painting: longer than a screen's tweens, shorter than a visit.</summary>
    private const int FramesKeptAfterUse = 600;

    /// <summary>
    /// What the recordings of pictures that no longer keep their text may take together. A screen that is entered again, such as
    /// a hall whose tiles come in growing, paints its pictures at sizes that the atlas does not hold; from a recording that costs
    /// the painting alone, where parsing the picture again cost as much as painting it many times.
    /// </summary>
    internal static long RecordingsKept { get; set; } = 4 << 20;

    /// <summary>Pictures that hold their text and recording.</summary>
    private static readonly List<SvgSprite> holding = [];

    /// <summary>Pictures that hold only their recording, the one painted longest ago first.</summary>
    private static readonly LinkedList<SvgSprite> recorded = [];

    private static long recordedBytes;

    private static int sweptIn = -1;

    // The library fills shared tables on first use, which the warming thread and the game must not do together.
    private static readonly System.Threading.Lock parsing = new();

    private Vector2? size;
    private SKPicture? recording;
    private LinkedListNode<SvgSprite>? inRecorded;
    private string? text;
    private int paintings;
    private int lastPainted;
    private bool held;

    public override Vector2 Size => size ??= ReadSize();

    private string Text => text ??= source();

    public static void WarmUp() => Parse(Sample).Dispose();

    protected override void Paint(SKCanvas canvas)
    {
        try
        {
            Draw(recording ??= Record(Text), Size, canvas);
        }
        catch (Exception exception)
        {
            Faults.Report(exception, $"picture {Name}");
        }

        Painted();
    }

    /// <summary>Parses the picture anew on the other thread, so that nothing there is shared with the game's.</summary>
    protected override Action<SKCanvas> PainterAside()
    {
        var (source, size) = (Text, Size);
        return canvas =>
        {
            using var svg = Parse(source);
            Draw(svg.Picture, size, canvas);
        };
    }

    protected override void PaintedAside() => Painted();

    private static void Draw(SKPicture? picture, Vector2 size, SKCanvas canvas)
    {
        if (picture is null)
            throw new FormatException("It draws nothing.");
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private void Painted()
    {
        // Most pictures are painted at one size only, once: their text would only sit in memory. But one that comes in growing is
        // painted at a second size a few frames later, and one painted again is likely to grow or shrink, and keeps it while it is
        // in use. The recording, which is smaller, stays while the recordings fit their share.
        paintings++;
        lastPainted = Time.FrameCount;
        if (inRecorded is not null)
        {
            recorded.Remove(inRecorded);
            recordedBytes -= RecordedBytes;
            inRecorded = null;
        }

        if (!held)
            holding.Add(this);
        held = true;
        LetGoOfUnused();
    }

    private long RecordedBytes => recording?.ApproximateBytesUsed ?? 0;

    private static void LetGoOfUnused()
    {
        if (sweptIn == Time.FrameCount)
            return;
        sweptIn = Time.FrameCount;
        holding.RemoveAll(sprite =>
        {
            var since = Time.FrameCount - sprite.lastPainted;
            if (since >= 0 && since <= (sprite.paintings == 1 ? FramesKept : FramesKeptAfterUse))
                return false;
            sprite.Forget();
            sprite.held = false;
            return true;
        });
    }

    /// <summary>Lets go of the text, and keeps the recording while the recordings kept take no more than their share.</summary>
    private void Forget()
    {
        text = null;
        if (recording is null)
            return;
        inRecorded = recorded.AddLast(this);
        recordedBytes += RecordedBytes;
        while (recordedBytes > RecordingsKept && recorded.First is { } oldest)
        {
            var sprite = oldest.Value;
            recorded.RemoveFirst();
            recordedBytes -= sprite.RecordedBytes;
            sprite.inRecorded = null;
            sprite.recording!.Dispose();
            sprite.recording = null;
        }
    }

    /// <summary>Parses the picture and keeps only what it draws, which is a fraction of the parsed document.</summary>
    private static SKPicture Record(string text)
    {
        using var svg = Parse(text);
        var picture = svg.Picture ?? throw new FormatException("It draws nothing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private static SKSvg Parse(string text)
    {
        lock (parsing)
        {
            var svg = new SKSvg();
            svg.FromSvg(text);
            return svg;
        }
    }

    // Reads the root tag alone, so that a run without a window never pays for the SVG library.
    private Vector2 ReadSize()
    {
        var root = RootTag().Match(Text).Value;
        var (width, height, box) = (Width().Match(root), Height().Match(root), ViewBox().Match(root));
        var read = width.Success && height.Success ? new Vector2(Number(width, 1), Number(height, 1))
            : box.Success ? new Vector2(Number(box, 1), Number(box, 2))
            : default;
        if (read is { X: > 0, Y: > 0 })
            return read;
        Faults.Missing("size of picture", Name);
        return new Vector2(PixelsPerUnit);
    }

    private static float Number(Match match, int group) => float.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("<svg\\s[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""\swidth=["']([\d.]+)(?:px)?["']""")]
    private static partial Regex Width();

    [GeneratedRegex("""\sheight=["']([\d.]+)(?:px)?["']""")]
    private static partial Regex Height();

    [GeneratedRegex("""\sviewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
