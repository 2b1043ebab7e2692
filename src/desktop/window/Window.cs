using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Color = Pastime.Engine.Color;

namespace Pastime.Desktop;

/// <summary>
/// The program's one window. It shows the engine's screen, scaled and letterboxed, and turns when that does. Use it from one thread.
/// </summary>
public sealed class Window : IDisposable
{
    private const int SmallestSide = 200;

    /// <summary>The share of the monitor that the window takes at most, which leaves room for its frame and the task bar.</summary>
    private const float DesktopShare = 0.86f;

    private static readonly TimeSpan ResizePatience = TimeSpan.FromMilliseconds(300);

    private readonly DrawList list = new();
    private readonly FrameRenderer renderer = new();
    private readonly (int Short, int Long)? fixedSize;
    private readonly float desktopShare;
    private bool landscape = Screen.Landscape;

    private Window((int Short, int Long)? size, float share = DesktopShare)
    {
        (fixedSize, desktopShare) = (size, share);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        Fit();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Snapshots.Source = camera => camera is null ? Capture() : CaptureView(camera);
        Leftovers.GiveBackNative = NativeHeap.Trim;
    }

    internal FrameRenderer Renderer => renderer;

    /// <summary>How many textures the driver holds for the game.</summary>
    public int TextureCount => renderer.TextureCount;

    /// <summary>The window's pixels to each unit in which the desktop measures it and the pointer.</summary>
    private static Vector2 Density => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    private static PixelBox Pixels => new(0, 0, (int)(Raylib.GetScreenWidth() * Density.X), (int)(Raylib.GetScreenHeight() * Density.Y));

    private static PixelBox ScreenPixels => Pixels.Letterboxed(Screen.Size);

    /// <summary>Opens the window for a player, at a size that fits the desktop.</summary>
    /// <exception cref="WindowException">There is no display.</exception>
    public static Window Open() => Open(DesktopShare);

    /// <summary>Opens a player's window in the middle of the desktop, taking at most that share of its width and height.</summary>
    /// <inheritdoc cref="Open()" path="/exception"/>
    public static Window Open(float desktopShare)
    {
        _ = Task.Run(Art.WarmUp);
        _ = Task.Run(Physics3D.WarmUp);
        WindowSystem.Start(forPlayer: true);
        Clipboard.Connect(Raylib.GetClipboardText_, Raylib.SetClipboardText);
        var window = new Window(null, desktopShare);
        window.WarmUp();
        return window;
    }

    /// <summary>Opens a window for pictures and measurements: it never waits for the monitor, and its sides swap when it turns.</summary>
    /// <inheritdoc cref="Open()" path="/exception"/>
    public static Window Open(int width, int height)
    {
        WindowSystem.Start(forPlayer: false);
        return new Window((Math.Min(width, height), Math.Max(width, height)));
    }

    /// <summary>
    /// Has the graphics driver build the programs that the first frames of most scenes draw with, which it would otherwise do
    /// while drawing them, and compiles the drawing code that is not compiled ahead, in the background. A player's window does
    /// this when it opens.
    /// </summary>
    public void WarmUp()
    {
        _ = Task.Run(OptimizedCode.Compile);
        renderer.WarmUp(Pixels);
    }

    /// <summary>Plays until the game quits or the window is closed, then shuts the game down.</summary>
    public void Run()
    {
        using var loop = new WindowLoop(this);
        loop.Run();
        GameLoop.Shutdown();
    }

    /// <summary>Shows the scenes as they are now. Neither advances the game nor feeds it input.</summary>
    public void Draw()
    {
        Render();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows one gradient and nothing else: the yardstick for the cost of a frame.</summary>
    public void DrawBare()
    {
        var (bottom, top) = (Color.Rgb(0x4A9DFF).Pack(), Color.Rgb(0x8A6CFF).Pack());
        list.Clear(1);
        list.BeginPass(new DrawPass { ViewProjection = Matrix4x4.Identity, Viewport = Screen.Bounds });
        list.Quad(
            null,
            new Vertex(new Vector3(-1, -1, 0.5f), default, bottom),
            new Vertex(new Vector3(-1, 1, 0.5f), default, top),
            new Vertex(new Vector3(1, 1, 0.5f), default, top),
            new Vertex(new Vector3(1, -1, 0.5f), default, bottom));
        renderer.Draw(list, Pixels, ScreenPixels);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the scenes as they are now and gives the picture, without the letterbox.</summary>
    public SKBitmap Capture()
    {
        Render();
        return FrameRenderer.Read(ScreenPixels);
    }

    /// <summary>Saves <see cref="Capture"/> as a PNG file, making its folder if need be.</summary>
    public void SavePicture(string path)
    {
        using var picture = Capture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Snapshots.Source = null;
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>From the desktop's pointer position, counted from the window's top left, to the game's screen.</summary>
    internal static Vector2 ToScreen(Vector2 pointer)
    {
        var screen = ScreenPixels;
        pointer *= Density;
        var share = new Vector2((pointer.X - screen.Left) / screen.Width, (Pixels.Height - pointer.Y - screen.Bottom) / screen.Height);
        return share * Screen.Size;
    }

    /// <summary>Draws off the screen, at the game's full size whatever the window's is.</summary>
    private SKBitmap CaptureView(Engine.Camera camera)
    {
        var whole = new PixelBox(0, 0, Screen.Width, Screen.Height);
        var target = Raylib.LoadRenderTexture(whole.Width, whole.Height);
        try
        {
            Rlgl.EnableFramebuffer(target.Id);
            list.Compose(camera);
            renderer.Draw(list, whole, whole);
            return FrameRenderer.Read(whole);
        }
        finally
        {
            Rlgl.DisableFramebuffer();
            Raylib.UnloadRenderTexture(target);
        }
    }

    private void Render()
    {
        if (landscape != Screen.Landscape)
        {
            landscape = Screen.Landscape;
            if (!Raylib.IsWindowMaximized())
                Fit();
        }

        var screen = ScreenPixels;
        list.Compose((float)screen.Width / Screen.Width);
        renderer.Draw(list, Pixels, screen);
    }

    private void Fit()
    {
        if (fixedSize is var (shorter, longer))
        {
            ResizeAndWait(landscape ? longer : shorter, landscape ? shorter : longer);
            return;
        }

        var monitor = Raylib.GetCurrentMonitor();
        var desktop = new PixelBox(0, 0, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var margin = new Vector2((1 - desktopShare) / 2);
        var place = desktop.Part(margin, Vector2.One - margin).Letterboxed(Screen.Size);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(Math.Max(place.Width, SmallestSide), Math.Max(place.Height, SmallestSide));
        Raylib.SetWindowPosition((int)origin.X + place.Left, (int)origin.Y + place.Bottom);
    }

    // The very next picture must have the new size, but the desktop answers in its own time and the driver notices on a swap.
    private static void ResizeAndWait(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        var waited = Stopwatch.StartNew();
        while ((Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) != (width, height) && waited.Elapsed < ResizePatience)
            Raylib.PollInputEvents();
        Raylib.SwapScreenBuffer();
    }
}
